uniform sampler2D picture;
uniform vec4 tint;

in vec2 texel;

out vec4 pixel;

void main()
{
  pixel = texture(picture, texel) * vec4(tint.rgb, 1) * tint.a;
}
