// Lays the bodies over the floor with a line around each. Their alpha is 0 where there is none,
// and otherwise rises from SOLID_ALPHA with nearness, so one set of samples finds both silhouettes and overlaps.
noperspective in vec2 vUv;

uniform sampler2D uPicture;
uniform sampler2D uDepth;
uniform vec2 uWidth;
uniform vec4 uLine;

out vec4 oColor;

void main()
{
    vec4 body = texture(uPicture, vUv);
    float around = max(
        max(texture(uPicture, vUv + uWidth * vec2(0.92, 0.38)).a, texture(uPicture, vUv + uWidth * vec2(-0.92, -0.38)).a),
        max(texture(uPicture, vUv + uWidth * vec2(-0.38, 0.92)).a, texture(uPicture, vUv + uWidth * vec2(0.38, -0.92)).a));

    float covered = min(body.a / SOLID_ALPHA, 1.0);
    float rise = (around - body.a) * (RELIEF_RANGE / (1.0 - SOLID_ALPHA));
    float overlap = clamp(rise * 1.6 - 0.5, 0.0, 0.62) * covered * uLine.a;
    float line = max(min(around / SOLID_ALPHA, 1.0) - covered, 0.0) * uLine.a;

    oColor = vec4(mix(body.rgb, uLine.rgb, overlap) + uLine.rgb * line, covered + line);
    gl_FragDepth = texture(uDepth, vUv).r;
}
