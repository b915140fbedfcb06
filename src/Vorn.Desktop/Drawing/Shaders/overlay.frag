#version 330 core
// The overlay was blended into a clear picture, so its colours are already weighed by how much they cover.

uniform sampler2D picture;

out vec4 pixel;

void main()
{
    pixel = texelFetch(picture, ivec2(gl_FragCoord.xy), 0);
}
