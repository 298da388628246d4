// Unlit pieces of the atlas: sprites, letters, particles and lines. Colours are premultiplied.

noperspective SHARED vec2 atlasPoint;
noperspective SHARED vec4 tint;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 place;
layout(location = 2) in vec4 color;

uniform mat4 worldToClip;

void main()
{
    gl_Position = worldToClip * vec4(position, 1.0);

    // A hair nearer, so that what lies flat on the ground does not flicker in it.
    gl_Position.z -= 0.0001;
    atlasPoint = place;
    tint = color;
}
#else
uniform sampler2D atlas;

out vec4 result;

void main()
{
    result = textureLod(atlas, atlasPoint, 0.0) * tint;
}
#endif
