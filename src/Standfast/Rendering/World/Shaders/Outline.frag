// Lays the bodies over the floor with a line around each. Their alpha is 0 where there is none, and otherwise rises
// from SOLID_ALPHA with nearness, so the one texture gives silhouettes, overlaps and depth.
noperspective in vec2 vUv;

uniform sampler2D uPicture;
uniform ivec2 uReach;                     // the long and the short leg of the line's width, in texels
uniform vec4 uLine;
uniform vec4 uDepth;                      // depth from u, v, nearness and 1

out vec4 oColor;

const float UNITS_PER_ALPHA = RELIEF_RANGE / (1.0 - SOLID_ALPHA);

float alphaAt(ivec2 texel)
{
    return texelFetch(uPicture, clamp(texel, ivec2(0), textureSize(uPicture, 0) - 1), 0).a;
}

void main()
{
    vec4 body = texture(uPicture, vUv);
    ivec2 high = ivec2(vUv * vec2(textureSize(uPicture, 0)) + 0.25);
    ivec2 low = high - 1;
    vec4 around = vec4(
        alphaAt(high + uReach),
        alphaAt(low - uReach),
        alphaAt(ivec2(low.x - uReach.y, high.y + uReach.x)),
        alphaAt(ivec2(high.x + uReach.y, low.y - uReach.x)));

    // Each neighbour brings part of the line, which smooths its steps.
    float covered = min(body.a / SOLID_ALPHA, 1.0);
    float line = min(dot(step(0.1, around), vec4(0.7)), 1.0) * (1.0 - covered) * uLine.a;
    vec4 rise = clamp((around - body.a) * (UNITS_PER_ALPHA * 1.6) - 0.5, 0.0, 1.0);
    float overlap = min(dot(rise, vec4(0.4)), 0.62) * covered * uLine.a;

    oColor = vec4(mix(body.rgb, uLine.rgb, overlap) + uLine.rgb * line, covered + line);
    gl_FragDepth = covered < 1.0 ? 1.0 : dot(uDepth, vec4(vUv, (body.a - SOLID_ALPHA) * UNITS_PER_ALPHA, 1.0));
}
