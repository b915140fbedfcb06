#version 330 core
// Light is worked out per vertex: the models are made of small faces, and a software renderer pays dearly for each pixel.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color; // Its alpha is the opacity of whatever fades.
layout(location = 3) in vec2 finish; // shine, glow

uniform mat4 worldToClip;
uniform mat4 worldToShadow;
uniform float shadowTexel;
uniform vec3 eye;
uniform vec3 toSun;

centroid out vec4 sunlit; // The colour in the sun, and how much of it a shadow takes away.
out vec3 shadowPoint;
#ifdef SCREEN_DOOR
flat out float opacity;
#endif

const vec3 SkyLight = vec3(0.645, 0.675, 0.765);
const vec3 BouncedLight = vec3(0.70, 0.65, 0.66);
const vec3 SunLight = vec3(0.31, 0.27, 0.15);
const float FillLight = 0.17; // From the viewer, so that faces and shop fronts are never dull.
const float ShadowDepth = 0.29;

void main()
{
    vec3 n = normalize(normal);
    vec3 toEye = normalize(eye - position);
    float shine = finish.x;
    float glow = finish.y;

    float sun = max(dot(n, toSun), 0.0);
    vec3 lit = color.rgb * (mix(BouncedLight, SkyLight, n.y * 0.5 + 0.5) + SunLight * sun + FillLight * max(dot(n, toEye), 0.0));

    // Metal has more contrast than paint, and a highlight in a paler shade of its own colour.
    float highlight = pow(max(dot(n, normalize(toSun + toEye)), 0.0), 18.0);
    lit *= 1.0 + shine * (sun - 0.6) * 0.3;
    lit += mix(color.rgb, vec3(1.0), 0.6) * highlight * 0.38 * shine;

    sunlit = vec4(mix(lit, color.rgb * 1.15, glow), ShadowDepth * min(sun * 1.2, 1.0) * (1.0 - glow));

    // Looking the shadow up a little off the surface keeps the surface from shading itself.
    shadowPoint = (worldToShadow * vec4(position + (n * 1.5 + toSun) * shadowTexel, 1.0)).xyz * 0.5 + 0.5;
    gl_Position = worldToClip * vec4(position, 1.0);
#ifdef SCREEN_DOOR
    opacity = color.a;
#endif
}
