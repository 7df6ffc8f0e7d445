uniform mat4 spriteToClip;

out vec2 texel;

void main()
{
  vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
  texel = vec2(corner.x, 1.0 - corner.y);
  gl_Position = spriteToClip * vec4(corner - 0.5, 0, 1);
}
