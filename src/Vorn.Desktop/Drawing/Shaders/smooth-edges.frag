#version 330 core
// Finds the way an edge runs from the brightness of a pixel's four neighbours, and blurs along it but not across it.
// A software renderer pays for every look-up on every pixel, even behind a branch, so there are as few as will do, and those
// that need no filtering are fetched whole.

uniform sampler2D picture;
uniform vec2 reach;

in vec2 point;

out vec4 pixel;

const float FaintestEdge = 0.02;
const float ShortestBlur = 0.7;
const float LongestBlur = 1.5;
const vec3 Brightness = vec3(0.35, 0.5, 0.15);

float brightnessAt(ivec2 at, ivec2 offset)
{
    return dot(texelFetch(picture, at + offset, 0).rgb, Brightness);
}

void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    float across = brightnessAt(at, ivec2(1, 0)) - brightnessAt(at, ivec2(-1, 0));
    float up = brightnessAt(at, ivec2(0, 1)) - brightnessAt(at, ivec2(0, -1));
    vec2 along = vec2(-up, across);
    float major = max(abs(along.x), abs(along.y));
    float minor = min(abs(along.x), abs(along.y));

    // The flatter an edge lies, the longer its steps are. Where there is no edge, the blur shrinks to nothing.
    float blur = clamp(0.6 * major / (minor + 0.001), ShortestBlur, LongestBlur);
    along *= blur / max(major, FaintestEdge);

    vec3 own = texelFetch(picture, at, 0).rgb;
    vec3 sides = textureLod(picture, point + along * reach, 0.0).rgb + textureLod(picture, point - along * reach, 0.0).rgb;
    pixel = vec4(own * 0.26 + sides * 0.37, 1.0);
}
