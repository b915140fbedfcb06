#version 330 core

centroid in vec4 sunlit;

out vec4 pixel;

void main()
{
    pixel = vec4(sunlit.rgb, 1.0);
}
