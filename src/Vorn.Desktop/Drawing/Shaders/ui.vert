#version 330 core

uniform mat4 toClip;

layout(location = 0) in vec2 position;
layout(location = 1) in vec2 cornerPoint;
layout(location = 2) in vec4 cornerColor;
layout(location = 3) in vec4 styleOutlineColor;
layout(location = 4) in vec4 styleLipColor;
layout(location = 5) in vec4 styleBox;
layout(location = 6) in vec4 styleEdge;

out vec2 point;
out vec4 color;
flat out vec4 outlineColor;
flat out vec4 lipColor;
flat out vec4 box;
flat out vec4 edge;

void main()
{
    point = cornerPoint;
    color = cornerColor;
    outlineColor = styleOutlineColor;
    lipColor = styleLipColor;
    box = styleBox;
    edge = styleEdge;
    gl_Position = toClip * vec4(position, 0.0, 1.0);
}
