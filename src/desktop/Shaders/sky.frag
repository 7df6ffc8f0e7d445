// Variant: STARS.
uniform vec3 up;
uniform float dip;
uniform vec4 zenith;
uniform vec4 horizon;
uniform float starlight;
uniform float time;

in vec3 sight;

out vec4 pixel;

vec3 scatter(vec3 cell)
{
  vec3 p = fract(cell * vec3(0.1031, 0.1030, 0.0973));
  p += dot(p, p.yxz + 33.33);
  return fract((p.xxy + p.yxx) * p.zyx);
}

void main()
{
  vec3 direction = normalize(sight);

  // The higher the eye, the thinner the band of air along the horizon.
  float height = (dot(direction, up) + dip) * (1.0 + 4.0 * dip * dip);
  float low = 1.0 - clamp(height * 2.4, 0.0, 1.0);
  vec3 colour = mix(zenith.rgb, horizon.rgb, low * low);

#if defined(STARS)
  // Space is cut into cells, each with a star somewhere near its middle; the sky passes through some of them.
  vec3 point = direction * 42.0;
  vec3 chance = scatter(floor(point));
  float away = length(fract(point) - 0.3 - 0.4 * chance);
  float size = 0.07 + 0.16 * chance.x * chance.y;
  float twinkle = 0.8 + 0.2 * sin(time * 2.0 + chance.z * 40.0);
  float star = smoothstep(size, size * 0.3, away) * twinkle * smoothstep(0.05, 0.25, height);
  colour = mix(colour, mix(vec3(1, 0.92, 0.7), vec3(0.85, 0.95, 1), chance.z), star * starlight);
#endif

  pixel = vec4(colour, 1);
}
