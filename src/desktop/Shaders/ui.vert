layout(location = 0) in vec4 position;
layout(location = 1) in vec2 source;
layout(location = 2) in vec4 tint;
layout(location = 3) in vec3 ink;
out vec2 vSource;
flat out vec4 vTint;
flat out vec3 vInk;

void main()
{
    gl_Position = position;
    vSource = source;
    vTint = tint;
    vInk = ink;
}
