layout(location = 0) in vec4 positionAndUv;
layout(location = 1) in vec4 color;

uniform vec2 windowSize;

out vec2 uv;
out vec4 tint;

void main()
{
    gl_Position = vec4(positionAndUv.xy / windowSize * 2.0 - 1.0, 0.0, 1.0);
    uv = positionAndUv.zw;
    tint = color;
}
