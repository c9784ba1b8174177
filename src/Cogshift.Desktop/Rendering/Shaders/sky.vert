layout(location = 0) in vec3 position;
layout(location = 2) in vec4 color;

uniform mat4 skyProjection;
uniform float depth;

out vec3 paint;

void main()
{
    gl_Position = skyProjection * vec4(position, 1.0);
    gl_Position.z = depth * gl_Position.w;
    paint = color.rgb;
}
