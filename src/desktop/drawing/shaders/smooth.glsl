// Smooths the edges of a finished picture, where multisampling would cost too much.

noperspective SHARED vec2 place;

#ifdef VERTEX
void main()
{
    // One triangle that covers the screen.
    place = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(place * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D picture;
uniform vec2 pixel;

out vec4 result;

const vec3 Luminance = vec3(0.3, 0.55, 0.15);

vec3 At(vec2 offset)
{
    return textureLod(picture, place + offset * pixel, 0.0).rgb;
}

void main()
{
    // The brightness at the pixel's corners tells which way an edge runs; the blur goes along it, never across.
    float lowLeft = dot(At(vec2(-0.5, -0.5)), Luminance);
    float lowRight = dot(At(vec2(0.5, -0.5)), Luminance);
    float highLeft = dot(At(vec2(-0.5, 0.5)), Luminance);
    float highRight = dot(At(vec2(0.5, 0.5)), Luminance);
    vec2 along = vec2(lowLeft + lowRight - highLeft - highRight, lowRight + highRight - lowLeft - highLeft);
    along *= 0.6 / (max(abs(along.x), abs(along.y)) + 0.02);
    result = vec4((At(along) + At(-along)) / 2.0, 1.0);
}
#endif
