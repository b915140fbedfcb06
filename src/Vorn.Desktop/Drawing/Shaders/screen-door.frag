#version 330 core
// As shadowed.frag, for what fades: it leaves out a share of the pixels in an even pattern that is fixed to the screen, so
// nothing behind has to be drawn first or blended. Only this shader discards, so everything else keeps the renderer's
// shortcuts for opaque triangles.

uniform sampler2DShadow shadowMap;

centroid in vec4 sunlit;
in vec3 shadowPoint;
flat in float opacity;

out vec4 pixel;

const vec3 Shade = vec3(0.08, 0.04, 0.24); // As in floor-shadow.frag.

// Each pixel of a 4 by 4 tile goes at its own opacity, and neighbours far apart from each other, so every share looks even.
const float Order[16] = float[16](0.0, 8.0, 2.0, 10.0, 12.0, 4.0, 14.0, 6.0, 3.0, 11.0, 1.0, 9.0, 15.0, 7.0, 13.0, 5.0);

void main()
{
    ivec2 tile = ivec2(gl_FragCoord.xy) & 3;
    if (opacity * 16.0 <= Order[tile.y * 4 + tile.x])
    {
        discard;
    }

    float sunLeft = sunlit.a * texture(shadowMap, shadowPoint);
    pixel = vec4(mix(sunlit.rgb, Shade, sunlit.a - sunLeft), sunLeft);
}
