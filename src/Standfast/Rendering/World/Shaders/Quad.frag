// A tinted picture; both are premultiplied.
noperspective in vec2 vUv;
noperspective in vec4 vColor;

uniform sampler2D uPicture;

out vec4 oColor;

void main()
{
    oColor = texture(uPicture, vUv) * vColor;
}
