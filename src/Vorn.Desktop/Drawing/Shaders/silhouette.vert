#version 330 core

layout(location = 0) in vec3 position;

uniform mat4 worldToClip;
uniform vec3 eye;

// Whatever is nearer to the model than this, such as the mat under its feet, does not count as hiding it.
const float Clearance = 0.45;

void main()
{
    gl_Position = worldToClip * vec4(position + normalize(eye - position) * Clearance, 1.0);
}
