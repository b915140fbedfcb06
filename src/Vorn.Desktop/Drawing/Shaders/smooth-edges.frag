#version 330 core
// Finds the way an edge runs from the brightness at a pixel's four corners, and blurs along it but not across it.

uniform sampler2D picture;
uniform vec2 reach;

in vec2 point;

out vec4 pixel;

const float FaintestEdge = 0.03;
const float LongestBlur = 3.0;

vec3 colorAt(vec2 offset)
{
    return textureLod(picture, point + offset * reach, 0.0).rgb;
}

float brightness(vec3 color)
{
    return dot(color, vec3(0.35, 0.5, 0.15));
}

void main()
{
    vec3 color = colorAt(vec2(0.0));
    float own = brightness(color);
    float upRight = brightness(colorAt(vec2(0.5, 0.5)));
    float downLeft = brightness(colorAt(vec2(-0.5, -0.5)));
    if (max(abs(upRight - own), abs(downLeft - own)) > FaintestEdge / 2.0)
    {
        float rising = upRight - downLeft;
        float falling = brightness(colorAt(vec2(0.5, -0.5))) - brightness(colorAt(vec2(-0.5, 0.5)));
        vec2 along = abs(vec2(rising - falling, rising + falling)) + 0.0001;
        along = min(along / max(along.x, along.y), 1.0) * sign(vec2(falling - rising, rising + falling));
        color = (colorAt(along * 0.6) + colorAt(along * -0.6)) * 0.5;
    }

    pixel = vec4(color, 1.0);
}
