#version 330 core

uniform mat4 toClip;

layout(location = 0) in vec2 position;

void main()
{
    gl_Position = toClip * vec4(position, 0.0, 1.0);
}
