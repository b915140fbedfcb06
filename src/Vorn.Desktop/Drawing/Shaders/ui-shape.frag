#version 330 core

in vec2 point; // In pixels from the shape's centre, like every length here.
in vec4 color;
flat in vec4 outlineColor;
flat in vec4 lipColor;
flat in vec4 box; // Half the size, the corner radius, and how much of a whole turn shows.
flat in vec4 edge; // The widths of the outline and the lip, and one over the width of the blur.

out vec4 pixel;

const float Turn = 6.2831853;

float depthAt(vec2 at)
{
    vec2 corner = abs(at) - box.xy + box.z;
    return box.z - length(max(corner, 0.0)) - min(max(corner.x, corner.y), 0.0);
}

float cover(float depth)
{
    return clamp(depth * edge.z + 0.5, 0.0, 1.0);
}

void main()
{
    float depth = depthAt(point);
    float faceDepth = depthAt(vec2(point.x, min(point.y - edge.y, 0.0)));
    pixel = mix(lipColor, color, cover(faceDepth - edge.x));
    pixel = mix(outlineColor, pixel, cover(depth - edge.x));
    pixel.a *= smoothstep(0.0, 1.0, cover(depth));
    if (box.w < 1.0)
    {
        float angle = mod(atan(point.x, point.y), Turn);
        pixel.a *= cover(min(angle, box.w * Turn - angle) * length(point));
    }
}
