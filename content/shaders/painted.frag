// Buildings and boats: lit, with the shaded sides kept bright enough to look sunny from any tee.
#include "common.glsl"

in vec3 worldNormal;
in vec4 tint;
in float haze;
out vec4 fragment;

void main() {
    float sun = smoothstep(-0.55, 1.0, dot(normalize(worldNormal), sunDirection));
    fragment = vec4(mix(tint.rgb * (skyColor * 1.05 + sunColor * sun * 0.72), hazeColor.rgb, haze), 1.0);
}
