#version 330 core
// Finds the way an edge runs from the brightness at a pixel's four corners, and blurs along it but not across it.
// A software renderer pays for every look-up on every pixel, even behind a branch, so there are as few as will do.

uniform sampler2D picture;
uniform vec2 reach;

in vec2 point;

out vec4 pixel;

const float FaintestEdge = 0.02;
const float ShortestBlur = 0.7;
const float LongestBlur = 1.5;

vec3 colorAt(vec2 offset)
{
    return textureLod(picture, point + offset * reach, 0.0).rgb;
}

float brightnessAt(float x, float y)
{
    return dot(colorAt(vec2(x, y)), vec3(0.35, 0.5, 0.15));
}

void main()
{
    float rising = brightnessAt(0.5, 0.5) - brightnessAt(-0.5, -0.5);
    float falling = brightnessAt(0.5, -0.5) - brightnessAt(-0.5, 0.5);
    vec2 along = vec2(falling - rising, falling + rising);
    float major = max(abs(along.x), abs(along.y));
    float minor = min(abs(along.x), abs(along.y));

    // The flatter an edge lies, the longer its steps are. Where there is no edge, the blur shrinks to nothing.
    float blur = clamp(0.6 * major / (minor + 0.001), ShortestBlur, LongestBlur);
    along *= blur / max(major, FaintestEdge);

    vec3 own = texelFetch(picture, ivec2(gl_FragCoord.xy), 0).rgb;
    pixel = vec4(own * 0.26 + (colorAt(along) + colorAt(-along)) * 0.37, 1.0);
}
