// Cuts the sunlight into three bands and, in its CUTOUT form, removes what has dissolved or sunk into the ground.
noperspective in vec4 vShade;
noperspective in vec4 vSun;
#ifdef CUTOUT
noperspective in vec4 vPlace;
uniform float uGroundHeight;
#endif

out vec4 oColor;

void main()
{
    float bands = 0.55 * clamp(vShade.w * 14.0 - 0.8, 0.0, 1.0) + 0.45 * clamp(vShade.w * 14.0 - 8.2, 0.0, 1.0);
    oColor = vec4(vShade.rgb + vSun.rgb * bands, vSun.a);

#ifdef CUTOUT
    vec3 waves = abs(fract(vPlace.xyz * 1.3 + abs(fract(vPlace.zxy * 0.83) - 0.5) * 1.7) - 0.5);
    float left = vPlace.w * 0.9 + 0.14 - (waves.x + waves.y + waves.z) * 0.45 - clamp(vPlace.y * 0.12, 0.0, 0.24);
    if (left < 0.0 || vPlace.y < uGroundHeight)
    {
        discard;
    }

    // The fresh edge burns.
    oColor.rgb += (oColor.rgb + 0.55) * step(left, 0.12);
#endif
}
