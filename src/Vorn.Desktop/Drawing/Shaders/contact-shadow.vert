#version 330 core

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 cornerPoint;

uniform mat4 worldToClip;

out vec2 point;

void main()
{
    point = cornerPoint;
    gl_Position = worldToClip * vec4(position, 1.0);
}
