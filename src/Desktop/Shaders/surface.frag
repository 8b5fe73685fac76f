// Software rasterisers pay for every instruction here, so each material gets a variant with only what it needs, and gamma is
// taken as 2. The light's colours are adjusted for that before they arrive.

in vec4 color;
in vec2 uv;
in vec3 worldNormal;
in vec3 toEye;
in vec3 shadowPoint;
in float planeSide;

uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
uniform vec2 shadowTexel;
uniform float shadowStrength;
uniform vec3 toSun;
uniform vec3 sun;
uniform float wrap;
uniform vec3 toFill;
uniform vec3 fill;
uniform vec3 ambientBelow;
uniform vec3 ambientAbove;
uniform vec3 emission;
uniform float gloss;
uniform vec4 plane;

out vec4 result;

const float Highlight = 0.14;
const float Rim = 0.06;

// Four bilinear comparisons, which between them weigh three by three texels.
float shadowed()
{
    vec2 d = shadowTexel * 0.5;
    float lit = texture(shadowMap, shadowPoint + vec3(-d.x, -d.y, 0.0)) + texture(shadowMap, shadowPoint + vec3(d.x, -d.y, 0.0))
        + texture(shadowMap, shadowPoint + vec3(-d.x, d.y, 0.0)) + texture(shadowMap, shadowPoint + vec3(d.x, d.y, 0.0));
    vec3 fromMiddle = abs(shadowPoint - 0.5);
    float inside = clamp((0.5 - max(max(fromMiddle.x, fromMiddle.y), fromMiddle.z)) * 100.0, 0.0, 1.0);
    return (1.0 - lit * 0.25) * inside;
}

vec3 light(vec3 albedo)
{
    vec3 n = normalize(worldNormal);
    float shade = shadowed();
#if defined(CLIPPED)
    // The inside of a cut mesh stands in for the flat surface at the cut.
    if (!gl_FrontFacing)
    {
        n = plane.xyz;
        shade = 0.0;
    }
#elif defined(TWOSIDED)
    if (!gl_FrontFacing)
        n = -n;
#endif
    vec3 v = normalize(toEye);
    float sunlit = 1.0 - shade * shadowStrength;
    float diffuse = max((dot(n, toSun) + wrap) / (1.0 + wrap), 0.0);

    float edge = 1.0 - clamp(dot(n, v), 0.0, 1.0);
    float shine = Rim * edge * edge * edge;
#ifndef MATTE
    float h = max(dot(n, normalize(toSun + v)), 0.0);
    h *= h; h *= h; h *= h; h *= h;
    shine += Highlight * gloss * h * h * h * sunlit;
#endif

    float upright = max(dot(n, toFill), 0.0);
    vec3 ambient = mix(ambientBelow, ambientAbove, n.y * 0.5 + 0.5) + fill * (upright * upright * upright);
    return sqrt(albedo * albedo * (ambient + sun * (diffuse * sunlit)) + shine * (0.35 + 0.65 * albedo) + emission * emission);
}

void main()
{
    vec4 albedo = color;
#ifdef TEXTURED
    vec4 texel = texture(picture, uv);
#if defined(CUTOUT) || defined(TRANSPARENT)
    albedo *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#else
    // Where the picture is empty, the plain colour shows.
    albedo.rgb *= texel.rgb + (1.0 - texel.a);
#endif
#endif

#ifdef CUTOUT
    if (albedo.a < 0.5)
        discard;
#endif
#ifdef CLIPPED
    if (planeSide > 0.0)
        discard;
#endif

#ifndef SHADOW
#ifdef UNLIT
    vec3 shown = albedo.rgb + emission;
#else
    vec3 shown = light(albedo.rgb);
#endif
#ifdef TRANSPARENT
    float alpha = clamp(albedo.a, 0.0, 1.0);
    result = vec4(min(shown, 1.0) * alpha, alpha);
#else
    result = vec4(shown, 1.0);
#endif
#endif
}
