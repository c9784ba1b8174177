// What all draws of one view share. The layout mirrors ViewBlock.
layout(std140) uniform View
{
    mat4 viewProjection;
    vec4 eye;           // w: how much glow is recorded in alpha for the bloom
    vec4 forward;
    vec4 toSun;
    vec4 sunlight;
    vec4 skyLight;
    vec4 groundLight;
    vec4 fogColor;
    vec4 fogRange;      // x: where it starts, y: 1 / its length, z: the fraction of it at which things dissolve into the sky
    vec4 wideScale;     // w: where the wide map ends in the atlas
    vec4 wideOffset;
    vec4 closeScale;
    vec4 closeOffset;
    vec4 closePatch;    // its middle and half its size
    vec4 shadowBias;    // how far a surface steps out of its own shadow, x close by and y far off
    vec4 lampPlaces[4]; // w: 1 / range
    vec4 lampColors[4];
    ivec4 lampCount;
};

// Shadow maps lie on the ground: a point is slid down the sun's ray to height 0, and its height is its depth.
vec3 alongSun(vec3 point)
{
    return vec3(point.xz - toSun.xz * (point.y / toSun.y), point.y);
}

float fogAt(vec3 point)
{
    return (dot(point - eye.xyz, forward.xyz) - fogRange.x) * fogRange.y;
}
