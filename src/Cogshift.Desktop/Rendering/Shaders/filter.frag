in vec2 place;
uniform sampler2D picture;
uniform sampler2D second;
uniform sampler2D mask;
uniform vec2 pitch;
out vec4 pixel;

#if defined(FLIP)
void main()
{
    pixel = texture(picture, vec2(place.x, 1.0 - place.y));
}

#elif defined(GATHER_GLOW)
vec3 glowAt(vec2 offset)
{
    vec4 seen = texture(picture, place + offset * pitch);
    return seen.rgb * (1.0 - seen.a);
}

void main()
{
    pixel = vec4((glowAt(vec2(-1.0)) + glowAt(vec2(1.0)) + glowAt(vec2(-1.0, 1.0)) + glowAt(vec2(1.0, -1.0))) / 4.0, 1.0);
}

#elif defined(SPREAD)
void main()
{
    pixel = texture(picture, place) * 0.227
        + (texture(picture, place + pitch * 1.385) + texture(picture, place - pitch * 1.385)) * 0.316
        + (texture(picture, place + pitch * 3.231) + texture(picture, place - pitch * 3.231)) * 0.070;
}

#elif defined(SMEAR)
uniform mat4 currentToPrevious;
uniform float depth;

// The smeared picture, premultiplied by how much of it should show.
void main()
{
    vec4 before = currentToPrevious * vec4(place * 2.0 - 1.0, depth, 1.0);
    vec2 motion = before.w > 0.0 ? clamp((before.xy / before.w * 0.5 + 0.5 - place), -0.04, 0.04) : vec2(0.0);
    vec3 sum = vec3(0.0);
    for (int i = -2; i <= 2; i++)
    {
        sum += texture(picture, place + motion * (float(i) / 4.0)).rgb;
    }
    float strength = smoothstep(0.004, 0.03, length(motion)) * texture(mask, vec2(place.x, 1.0 - place.y)).r;
    pixel = vec4(sum / 5.0, 1.0) * strength * 0.85;
}

#elif defined(COPY)
void main()
{
    pixel = texture(picture, place);
}

#else
float brightness(vec3 color)
{
    return dot(color, vec3(0.3, 0.55, 0.15));
}

// Finds the way that an edge runs from the four corners of the pixel, and averages along it.
vec3 smoothed()
{
    vec3 middle = texture(picture, place).rgb;
    float a = brightness(texture(picture, place + pitch * vec2(-0.5, -0.5)).rgb);
    float b = brightness(texture(picture, place + pitch * vec2(0.5, -0.5)).rgb);
    float c = brightness(texture(picture, place + pitch * vec2(-0.5, 0.5)).rgb);
    float d = brightness(texture(picture, place + pitch * vec2(0.5, 0.5)).rgb);
    float low = min(min(a, b), min(c, d));
    float high = max(max(a, b), max(c, d));
    if (high - low < 0.03)
    {
        return middle;
    }

    vec2 along = vec2(c + d - a - b, a + c - b - d);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.012), -6.0, 6.0) * pitch;
    vec3 near = (texture(picture, place + along / 6.0).rgb + texture(picture, place - along / 6.0).rgb) / 2.0;
    vec3 wide = near / 2.0 + (texture(picture, place + along / 2.0).rgb + texture(picture, place - along / 2.0).rgb) / 4.0;
    float level = brightness(wide);
    return level < low || level > high ? near : wide;
}

void main()
{
#ifdef SMOOTH_EDGES
    vec3 color = smoothed();
#else
    vec3 color = texture(picture, place).rgb;
#endif
#ifdef BLOOM
    color += texture(second, place).rgb * (1.25 - color * 0.85);
#endif
    pixel = vec4(color, 1.0);
}
#endif
