layout(location = 0) in vec4 positionAndTexel;
layout(location = 1) in vec4 color;

uniform vec2 windowSize;

noperspective out vec2 texel;
noperspective out vec4 tint;

void main()
{
    gl_Position = vec4(positionAndTexel.xy / windowSize * 2.0 - 1.0, 0.0, 1.0);
    texel = positionAndTexel.zw;
    tint = color;
}
