#version 330 core

uniform sampler2D picture;

in vec2 point;
in vec4 color;

out vec4 pixel;

void main()
{
    pixel = texture(picture, point) * color;
}
