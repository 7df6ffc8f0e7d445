// Variants: SKINNED, INSTANCED or neither; and TOON, FLAT or OUTLINE.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 colour;

#if defined(INSTANCED)
layout(location = 5) in mat4 model;
layout(location = 9) in vec4 instanceColour;
#else
uniform mat4 model;
const vec4 instanceColour = vec4(1);
#endif

#if defined(SKINNED)
layout(location = 3) in vec2 boneIndices;
layout(location = 4) in float boneWeight;
layout(location = 5) in vec3 shapes[8]; // A position and a normal for each blend shape.
uniform vec4 shapeWeights;
uniform vec4 bones[96]; // Three columns for each bone.

vec3 blended(int part)
{
  return mat4x3(shapes[part], shapes[part + 2], shapes[part + 4], shapes[part + 6]) * shapeWeights;
}

vec4 boneColumn(int column)
{
  ivec2 first = ivec2(boneIndices) * 3;
  return mix(bones[first.x + column], bones[first.y + column], boneWeight);
}
#endif

uniform mat4 worldToClip;
uniform vec4 tint;
uniform float transparent;
uniform float clearing;
uniform float outlineWidth; // In world units, at a depth of 1.

out vec4 paint;
out vec3 facing;
out float depth;

void main()
{
  vec3 p = position;
  vec3 n = normal;
#if defined(SKINNED)
  mat3x4 bone = mat3x4(boneColumn(0), boneColumn(1), boneColumn(2));
  p = vec4(p + blended(0), 1) * bone;
  n = vec4(n + blended(1), 0) * bone;
#else
  if (clearing > 0.0)
    p.y = mix(-0.02 * clearing, p.y, smoothstep(clearing, 1.5 * clearing, length(p.xz)));
#endif

  // The cofactors keep normals true under an uneven scale.
  mat3 m = mat3(model);
  mat3 cofactors = mat3(cross(m[1], m[2]), cross(m[2], m[0]), cross(m[0], m[1]));
  facing = normalize(cofactors * n) * sign(dot(m[0], cofactors[0]));
  gl_Position = worldToClip * (model * vec4(p, 1));
  depth = gl_Position.w;

  paint.rgb = colour.rgb * mix(vec3(1), tint.rgb, max(colour.a, transparent)) * instanceColour.rgb;
  paint.a = mix(1.0, colour.a * tint.a * instanceColour.a, transparent);

#if defined(OUTLINE)
  const vec3 ink = vec3(0.169, 0.129, 0.251);
  paint.rgb = mix(ink, paint.rgb * paint.rgb, 0.16);
  gl_Position += worldToClip * vec4(facing * outlineWidth * depth, 0);

  // Set back a little, the hull draws no scratches where one shape merely grows out of another.
  gl_Position.z += 3.5 * outlineWidth * (gl_Position.w - gl_Position.z);
#endif
}
