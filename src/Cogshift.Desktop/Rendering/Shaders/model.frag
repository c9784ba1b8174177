#ifdef DEPTH
void main() { }
#else
in vec4 shade;
in vec4 sunned;
in vec4 ground;
#ifdef TEXTURED
in vec2 texel;
uniform sampler2D picture;
#endif
uniform sampler2DShadow shadows;
uniform vec4 overlay;
uniform float covering; // 0 for additive surfaces, which hide nothing

out vec4 pixel;

float sunshine()
{
    vec3 close = ground.xyz * closeScale.xyz + closeOffset.xyz;
    vec3 wide = ground.xyz * wideScale.xyz + wideOffset.xyz;
    wide.x = min(wide.x, wideScale.w);
    return texture(shadows, all(lessThan(abs(ground.xy - closePatch.xy), closePatch.zw)) ? close : wide);
}

void main()
{
    vec4 surface = vec4(shade.rgb + sunned.rgb * sunshine(), 1.0);
#ifdef TEXTURED
    surface *= texture(picture, texel);
#endif
    float fog = clamp(shade.w, 0.0, 1.0);
    float dissolve = max(fog - fogRange.z, 0.0) / (1.0 - fogRange.z);
    vec3 seen = mix(min(surface.rgb, 1.0), overlay.rgb * surface.a, overlay.a);
    seen = mix(seen, fogColor.rgb * surface.a, fog * (0.45 + 0.45 * fog)) * (1.0 - dissolve);
#ifdef BLENDED
    pixel = vec4(seen, surface.a * covering * (1.0 - dissolve)) * ground.w;
#else
    // Far off, alpha is the gap that the sky will fill. Close by, where no sky is drawn, it carries the glow.
    pixel = vec4(seen, 1.0 - dissolve - sunned.w * max(1.0 - fog / fogRange.z, 0.0));
#endif
}
#endif
