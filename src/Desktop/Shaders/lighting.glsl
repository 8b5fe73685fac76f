// Software rasterisers pay for every instruction here, so each material gets a variant with only what it needs, and gamma is
// taken as 2. The light's colours are adjusted for that before they arrive.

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

const float Highlight = 0.14;
const float Rim = 0.06;

// Four bilinear comparisons, which between them weigh three by three texels.
float shadowed(vec3 point)
{
    vec2 d = shadowTexel * 0.5;
    float lit = texture(shadowMap, point + vec3(-d.x, -d.y, 0.0)) + texture(shadowMap, point + vec3(d.x, -d.y, 0.0))
        + texture(shadowMap, point + vec3(-d.x, d.y, 0.0)) + texture(shadowMap, point + vec3(d.x, d.y, 0.0));
    vec3 fromMiddle = abs(point - 0.5);
    float inside = clamp((0.5 - max(max(fromMiddle.x, fromMiddle.y), fromMiddle.z)) * 100.0, 0.0, 1.0);
    return (1.0 - lit * 0.25) * inside;
}

// n is the surface's normal and v the way to the eye, both of unit length.
vec3 light(vec3 albedo, vec3 n, vec3 v, float shade)
{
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
