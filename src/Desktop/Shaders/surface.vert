layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 texCoord;
layout(location = 3) in vec4 vertexColor;
layout(location = 4) in mat4 model;
layout(location = 8) in vec4 instanceColor;

uniform mat4 viewProjection;
uniform mat4 shadowMatrix;
uniform float shadowOffset;
uniform vec3 eye;
uniform vec4 uvTransform;
uniform vec4 plane;

out vec4 color;
out vec2 uv;
out vec3 worldNormal;
out vec3 toEye;
out vec3 shadowPoint;
out float planeSide;

void main()
{
    vec3 world = (model * vec4(position, 1.0)).xyz;
    gl_Position = viewProjection * vec4(world, 1.0);
    color = vertexColor * instanceColor;
    uv = texCoord * uvTransform.xy + uvTransform.zw;
    // Pictures are stored top row first.
    uv.y = 1.0 - uv.y;
    planeSide = dot(plane, vec4(world, 1.0));

#if !defined(UNLIT) && !defined(SHADOW)
    // The cofactors keep normals upright under uneven and mirrored scale.
    vec3 x = model[0].xyz, y = model[1].xyz, z = model[2].xyz;
    vec3 turned = mat3(cross(y, z), cross(z, x), cross(x, y)) * normal;
    worldNormal = normalize(dot(cross(x, y), z) < 0.0 ? -turned : turned);
    toEye = eye - world;
    vec3 outwards = worldNormal;
#ifdef TWOSIDED
    outwards = faceforward(worldNormal, -toEye, worldNormal);
#endif
    shadowPoint = (shadowMatrix * vec4(world + outwards * shadowOffset, 1.0)).xyz;
#ifdef SMALL
    color.rgb = light(color.rgb, worldNormal, normalize(toEye), shadowed(shadowPoint));
#endif
#endif
}
