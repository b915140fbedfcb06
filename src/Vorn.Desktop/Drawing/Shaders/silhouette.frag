#version 330 core

out vec4 pixel;

void main()
{
    pixel = vec4(0.55, 0.88, 1.0, 0.0);
}
