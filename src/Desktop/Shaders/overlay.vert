layout(location = 0) in vec3 position;
layout(location = 2) in vec2 texCoord;
layout(location = 3) in vec4 vertexColor;

uniform vec2 screenSize;

out vec2 uv;
out vec4 color;

void main()
{
    gl_Position = vec4(position.xy / screenSize * 2.0 - 1.0, 0.0, 1.0);
    uv = vec2(texCoord.x, 1.0 - texCoord.y);
    vec4 tint = clamp(vertexColor, 0.0, 1.0);
    color = vec4(tint.rgb * tint.a, tint.a);
}
