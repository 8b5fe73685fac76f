// Compares two masks of depth: that of the chosen renderers alone, and that of the whole scene. Where the scene is nearer, the
// chosen ones are hidden.

uniform sampler2D _MainTex;
uniform sampler2D _IsolatedSceneTex;
uniform sampler2D _SceneTex;
uniform vec4 _OutlineColor;
uniform vec4 _FillColor;
uniform float _OutlineThickness;
uniform float _SampleCount;
uniform int _OutlineMode;
uniform int _FillMode;
uniform int _FlipUV;
uniform int _OpenGLFix;

const int Solid = 1;
const int Culled = 2;
const int Inverted = 3;

float depthIn(sampler2D mask, vec2 point)
{
    float stored = textureLod(mask, point, 0.0).r;
    return _OpenGLFix == 1 ? stored : 1.0 - stored;
}

float shows(int mode, vec2 point)
{
    float chosen = depthIn(_IsolatedSceneTex, point);
    bool isHidden = depthIn(_SceneTex, point) < chosen * 0.9999;
    return float(chosen < 1.0 && (mode == Solid || (mode == Culled && !isHidden) || (mode == Inverted && isHidden)));
}

void main()
{
    vec2 point = _FlipUV == 1 ? vec2(uv.x, 1.0 - uv.y) : uv;
    vec2 reach = _OutlineThickness / vec2(textureSize(_IsolatedSceneTex, 0));

    float hits = 0.0;
    if (_OutlineMode != 0 && shows(Solid, point) == 0.0)
    {
        for (float i = 0.0; i < _SampleCount; i++)
        {
            float angle = 6.2831853 * i / _SampleCount;
            hits += shows(_OutlineMode, point + vec2(cos(angle), sin(angle)) * reach);
        }
    }

    // Few hits mean the outer edge of the line, which is left soft.
    float outline = min(hits / max(_SampleCount * 0.15, 1.0), 1.0);
    vec3 picture = mix(texture(_MainTex, uv).rgb, _FillColor.rgb, _FillColor.a * shows(_FillMode, point));
    result = vec4(mix(picture, _OutlineColor.rgb, _OutlineColor.a * outline), 1.0);
}
