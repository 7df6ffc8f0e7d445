uniform mat4 eyeToWorld; // Scaled so that the view's corners lie at x and y of -1 and 1.

out vec3 sight;

void main()
{
  vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0 - 1.0;
  sight = mat3(eyeToWorld) * vec3(corner, 1);
  gl_Position = vec4(corner, 1, 1);
}
