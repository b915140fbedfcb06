#version 330 core

out vec4 pixel;

const vec3 Shade = vec3(0.08, 0.04, 0.24); // As in shadowed.frag.

void main()
{
    pixel = vec4(Shade, 0.0);
}
