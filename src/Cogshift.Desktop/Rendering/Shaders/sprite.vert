layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color; // premultiplied

uniform mat4 projection;

out vec2 texel;
out vec4 paint;

void main()
{
    gl_Position = projection * vec4(position, 1.0);
    texel = uv;
    paint = color;
}
