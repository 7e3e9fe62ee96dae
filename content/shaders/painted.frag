// Buildings and boats: lit, with the shaded sides kept bright enough to look sunny from any tee.
#include "common.glsl"

in vec3 worldNormal;
in vec4 tint;
in float haze;
out vec4 fragment;

void main() {
    float sun = smoothstep(-0.75, 0.85, dot(normalize(worldNormal), sunDirection));
    fragment = vec4(mix(tint.rgb * (skyColor * 1.08 + sunColor * sun * 0.68), hazeColor.rgb, haze), 1.0);
}
