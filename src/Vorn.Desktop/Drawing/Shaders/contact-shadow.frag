#version 330 core

in vec2 point;

out vec4 pixel;

const vec3 Shade = vec3(0.08, 0.04, 0.24); // As in floor-shadow.frag.
const float Darkest = 0.32;

void main()
{
    float fade = max(1.0 - dot(point, point), 0.0);
    pixel = vec4(Shade, Darkest * fade * fade);
}
