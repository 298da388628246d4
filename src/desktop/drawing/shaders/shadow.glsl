// Depth as the sun sees it.

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 4) in vec4 toX;
layout(location = 5) in vec4 toY;
layout(location = 6) in vec4 toZ;

uniform mat4 worldToClip;

void main()
{
    vec4 local = vec4(position, 1.0);
    gl_Position = worldToClip * vec4(dot(toX, local), dot(toY, local), dot(toZ, local), 1.0);
}
#else
void main()
{
}
#endif
