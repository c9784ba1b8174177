in vec4 places;
in vec4 paint;
flat in vec4 box;
flat in vec2 field;
uniform sampler2D picture;
out vec4 pixel;

// Every shape is cut from a distance, positive inside: that to a rounded box, plus what the atlas says.
void main()
{
    vec2 beyond = abs(places.zw) - box.xy;
    float inside = box.z - length(max(beyond, 0.0)) - min(max(beyond.x, beyond.y), 0.0);
    vec4 color = vec4(paint.rgb, 1.0) * paint.a;
#ifdef ATLAS
    if (field.x != 0.0)
    {
        inside += (textureLod(picture, places.xy, 0.0).r - 0.5) * field.x;
    }
#else
    color *= texture(picture, places.xy);
#endif
    pixel = color * smoothstep(-0.5, 0.5, min(inside, box.w - inside) * field.y);
}
