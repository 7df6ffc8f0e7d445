uniform sampler2D picture;
in vec2 vSource;
flat in vec4 vTint;
flat in vec3 vInk;
out vec4 color;

void main()
{
    color = clamp(texture(picture, vSource) * vInk.x + vInk.y, 0.0, 1.0) * vTint;
    vec3 grey = dot(color.rgb, vec3(0.3, 0.55, 0.15)) * 0.8 + vec3(0.11, 0.1, 0.15) * color.a;
    color.rgb = mix(color.rgb, grey, vInk.z);
}
