// Poses, places and lights one vertex. Software rendering pays most for pixels, so all that can be done here is.
layout(location = 0) in vec4 aColor;      // rgb, opacity
layout(location = 1) in float aGlow;
layout(location = 2) in vec4 iRowX;       // the rows of the instance's world matrix
layout(location = 3) in vec4 iRowY;
layout(location = 4) in vec4 iRowZ;
layout(location = 5) in vec4 iPose;       // first texel of two frames, the weight of the second, fade
layout(location = 6) in vec4 iTint;
layout(location = 7) in vec4 iFlash;
layout(location = 8) in vec4 iRim;
layout(location = 9) in vec4 iLook;       // least glow, brightness, 0 when additive

uniform sampler2D uPoses;                 // position, and the normal packed into three bytes
uniform mat4 uWorldToClip;
uniform vec3 uToCamera;
uniform vec3 uToSun;
uniform vec3 uSun;
uniform vec3 uAmbient;
uniform vec3 uRim;
uniform vec4 uReliefPlane;

noperspective out vec4 vShade;            // the colour in shadow; how squarely the sun hits
noperspective out vec4 vSun;              // what full sun adds; the alpha to write
#ifdef CUTOUT
noperspective out vec4 vPlace;            // world position, fade
#endif

vec4 pose(float firstTexel)
{
    int texel = int(firstTexel) + gl_VertexID;
    return texelFetch(uPoses, ivec2(texel & (POSE_WIDTH - 1), texel / POSE_WIDTH), 0);
}

vec3 unpackNormal(float packedNormal)
{
    int bits = int(packedNormal);
    return vec3(bits & 255, (bits >> 8) & 255, bits >> 16) - 127.5;
}

void main()
{
    vec4 from = pose(iPose.x);
    vec4 to = pose(iPose.y);
    vec4 local = vec4(mix(from.xyz, to.xyz, iPose.z), 1.0);
    vec3 localNormal = mix(unpackNormal(from.w), unpackNormal(to.w), iPose.z);
    vec4 world = vec4(dot(iRowX, local), dot(iRowY, local), dot(iRowZ, local), 1.0);
    vec3 normal = normalize(vec3(dot(iRowX.xyz, localNormal), dot(iRowY.xyz, localNormal), dot(iRowZ.xyz, localNormal)));
    gl_Position = uWorldToClip * world;

    vec4 base = aColor * iTint;
    float glow = max(aGlow, iLook.x);
    float sunward = dot(normal, uToSun);
    float edge = 1.0 - abs(dot(normal, uToCamera));
    edge *= edge;

    // The sky lights what faces up a little more, and the rim catches the side that the sun does not.
    vec3 shade = base.rgb * uAmbient * (0.92 + 0.2 * normal.y) + uRim * edge * clamp(0.75 - sunward, 0.0, 1.0);
    shade = mix(shade, base.rgb * 1.08, glow);
    vec3 sun = base.rgb * uSun * (1.0 - glow);
    float sheen = iRim.a * edge;
    shade = mix(shade * iLook.y, iFlash.rgb, iFlash.a);
    sun *= iLook.y * (1.0 - iFlash.a);

#ifdef TRANSLUCENT
    vShade = vec4(shade * base.a + iRim.rgb * sheen, sunward);
    vSun = vec4(sun * base.a, base.a * iLook.z);
#else
    vShade = vec4(shade + iRim.rgb * sheen, sunward);
    vSun = vec4(sun, SOLID_ALPHA + (1.0 - SOLID_ALPHA) * dot(uReliefPlane, world) / RELIEF_RANGE);
#endif
#ifdef CUTOUT
    vPlace = vec4(world.xyz, iPose.w);
#endif
}
