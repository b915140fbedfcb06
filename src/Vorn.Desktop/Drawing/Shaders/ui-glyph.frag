#version 330 core

uniform sampler2D distances; // One half on a letter's edge, more inside it.

in vec2 point;
in vec4 color;
flat in vec4 edge; // The pixels that the whole range of distances spans, and the pixels by which the letter is fattened.

out vec4 pixel;

void main()
{
    float inside = (texture(distances, point).r - 0.5) * edge.x + edge.y;
    pixel = vec4(color.rgb, color.a * clamp(inside + 0.5, 0.0, 1.0));
}
