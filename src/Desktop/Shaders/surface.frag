in vec4 color;
in vec2 uv;
in vec3 worldNormal;
in vec3 toEye;
in vec3 shadowPoint;
in float planeSide;

uniform sampler2D picture;
uniform vec4 plane;

out vec4 result;

vec3 lightPixel(vec3 albedo)
{
    vec3 n = normalize(worldNormal);
    float shade = shadowed(shadowPoint);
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
    return light(albedo, n, normalize(toEye), shade);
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
#if defined(SMALL)
    // A small thing is lit at its corners.
    vec3 shown = albedo.rgb;
#elif defined(UNLIT)
    vec3 shown = albedo.rgb + emission;
#else
    vec3 shown = lightPixel(albedo.rgb);
#endif
#ifdef TRANSPARENT
    float alpha = clamp(albedo.a, 0.0, 1.0);
    result = vec4(min(shown, 1.0) * alpha, alpha);
#else
    result = vec4(shown, 1.0);
#endif
#endif
}
