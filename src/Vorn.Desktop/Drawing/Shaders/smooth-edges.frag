#version 330 core
// Finds the way an edge runs from the brightness at a pixel's four corners, and blurs along it but not across it.

uniform sampler2D picture;
uniform vec2 reach;

in vec2 point;

out vec4 pixel;

const float FaintestEdge = 0.012;
const float LongestBlur = 2.25;

vec3 colorAt(vec2 offset)
{
    return textureLod(picture, point + offset * reach, 0.0).rgb;
}

vec3 blurAlong(vec2 offset)
{
    return (colorAt(offset) + colorAt(-offset)) * 0.5;
}

float brightness(vec3 color)
{
    return dot(color, vec3(0.35, 0.5, 0.15));
}

void main()
{
    vec3 color = texelFetch(picture, ivec2(gl_FragCoord.xy), 0).rgb;
    float own = brightness(color);
    float upRight = brightness(colorAt(vec2(0.5, 0.5)));
    float downLeft = brightness(colorAt(vec2(-0.5, -0.5)));
    if (max(abs(upRight - own), abs(downLeft - own)) > FaintestEdge)
    {
        float upLeft = brightness(colorAt(vec2(-0.5, 0.5)));
        float downRight = brightness(colorAt(vec2(0.5, -0.5)));
        vec2 along = vec2(downLeft + downRight - upLeft - upRight, upRight + downRight - upLeft - downLeft);
        vec2 steepness = abs(along) + 0.002;
        along /= max(steepness.x, steepness.y);

        // The flatter an edge lies, the longer its steps. A blur that reaches some other colour has left the edge.
        float steps = max(steepness.x, steepness.y) / min(steepness.x, steepness.y);
        vec3 near = blurAlong(along * 0.6);
        vec3 far = mix(near, blurAlong(along * clamp(steps * 0.6, 0.6, LongestBlur)), 0.5);
        float darkest = min(own, min(min(upRight, downLeft), min(upLeft, downRight)));
        float lightest = max(own, max(max(upRight, downLeft), max(upLeft, downRight)));
        color = brightness(far) < darkest || brightness(far) > lightest ? near : far;
    }

    pixel = vec4(color, 1.0);
}
