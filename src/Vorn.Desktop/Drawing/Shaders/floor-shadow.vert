#version 330 core

layout(location = 0) in vec3 position;

uniform mat4 worldToClip;
uniform vec3 toSun;

// Just above the floor's tiles, rugs and markings.
const float ShadowHeight = 0.07;

void main()
{
    vec3 onFloor = position - toSun * (max(position.y - ShadowHeight, 0.0) / toSun.y);
    gl_Position = worldToClip * vec4(onFloor.x, ShadowHeight, onFloor.z, 1.0);
}
