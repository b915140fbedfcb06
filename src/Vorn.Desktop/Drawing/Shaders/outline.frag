#version 330 core

uniform sampler2D picture; // Its colours are multiplied by their alpha.
uniform vec2 reach;

in vec2 point;

out vec4 pixel;

const vec3 Ink = vec3(0.169, 0.176, 0.259);
const int Directions = 12;

void main()
{
    // The picture is turned over, so that its top row comes first as in any other texture.
    vec2 from = vec2(point.x, 1.0 - point.y);
    vec4 model = texture(picture, from);
    float cover = model.a;
    for (int i = 0; i < Directions; i++)
    {
        float angle = 6.2831853 * float(i) / float(Directions);
        cover = max(cover, texture(picture, from + reach * vec2(cos(angle), sin(angle))).a);
    }

    // Clear pixels are ink too, so that filtering never mixes another colour into the edge.
    pixel = vec4(model.rgb + Ink * (1.0 - model.a), cover);
}
