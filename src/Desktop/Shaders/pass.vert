layout(location = 0) in vec3 position;
layout(location = 2) in vec2 texCoord;

uniform mat4 modelViewProjection;
uniform float farPlane;

out vec2 uv;
out float eyeDepth;

void main()
{
    gl_Position = modelViewProjection * vec4(position, 1.0);
    uv = texCoord;
    eyeDepth = gl_Position.w / farPlane;
}
