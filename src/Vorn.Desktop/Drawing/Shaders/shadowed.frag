#version 330 core

uniform sampler2DShadow shadowMap;

centroid in vec4 sunlit;
in vec3 shadowPoint;

out vec4 pixel;

const vec3 Shade = vec3(0.08, 0.04, 0.24); // As in floor-shadow.frag.

void main()
{
    float sunLeft = sunlit.a * texture(shadowMap, shadowPoint);
    pixel = vec4(mix(sunlit.rgb, Shade, sunlit.a - sunLeft), sunLeft);
}
