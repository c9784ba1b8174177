layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 local;
layout(location = 4) in vec4 shape;
layout(location = 5) in vec2 edge;

uniform vec2 displaySize;

out vec4 places; // in the texture, and from the middle of the box
out vec4 paint;
flat out vec4 box;
flat out vec2 field;

void main()
{
    gl_Position = vec4((position / displaySize * 2.0 - 1.0) * vec2(1.0, -1.0), 0.0, 1.0);
    places = vec4(uv, local);
    paint = color;
    box = shape;
    field = edge;
}
