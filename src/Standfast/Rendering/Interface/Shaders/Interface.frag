// A tinted stamp. Its EXACT form is for one that lies texel on pixel, and spares a software renderer the filtering.
uniform sampler2D stamps;

noperspective in vec2 texel;
noperspective in vec4 tint;

out vec4 result;

void main()
{
#ifdef EXACT
    result = texelFetch(stamps, ivec2(texel), 0) * tint;
#else
    result = texture(stamps, texel / vec2(textureSize(stamps, 0))) * tint;
#endif
}
