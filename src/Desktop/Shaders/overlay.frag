in vec2 uv;
in vec4 color;

uniform sampler2D picture;

out vec4 result;

void main()
{
#ifdef TEXTURED
    result = texture(picture, uv) * color;
#else
    result = color;
#endif
}
