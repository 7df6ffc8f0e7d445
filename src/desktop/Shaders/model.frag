uniform vec3 toLight;
uniform vec3 toViewer;
uniform vec3 halfway;
uniform vec4 ambient;
uniform float gloss;
uniform vec4 hazeColour;
uniform vec3 haze; // Where it starts, the depth of air that gives half of it, and its strength.
uniform float covering; // 0 adds the colour to what lies behind.

in vec4 paint;
in vec3 facing;
in float depth;

out vec4 pixel;

void main()
{
  vec3 colour = paint.rgb;
#if defined(TOON)
  vec3 n = normalize(facing);
  float sun = dot(n, toLight);
  float lit = smoothstep(0.04, 0.26, sun);

  // A little slope inside each band keeps round things round.
  colour *= mix(ambient.rgb, vec3(1.0), lit) * (0.965 + 0.06 * sun);

  // Level ground is always seen at a grazing angle, and must not glow for it.
  float rim = smoothstep(0.42, 0.08, dot(n, toViewer)) * (1.0 - n.y * n.y * n.y * n.y);
  colour += rim * (0.05 + 0.1 * paint.rgb);
  colour += gloss * 0.55 * smoothstep(0.955, 0.98, dot(n, halfway));
#endif

  float air = max(depth - haze.x, 0.0);
  colour = mix(colour, hazeColour.rgb * covering, haze.z * air / (air + haze.y));
  pixel = vec4(colour, covering) * paint.a;
}
