uniform sampler2D stamps;

in vec2 uv;
in vec4 tint;

out vec4 result;

void main()
{
    result = texture(stamps, uv) * tint;
}
