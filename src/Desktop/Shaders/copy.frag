uniform sampler2D _MainTex;

void main()
{
    result = texture(_MainTex, uv);
}
