#include "common.glsl"

in vec4 surface;
in vec4 leaves;
out vec4 fragment;

// Shade, half light and full light, with soft edges between them.
vec4 sunlit(float sun, float softness) {
    float lit = 0.62 * smoothstep(-softness, 0.22 + softness, sun) + 0.38 * smoothstep(0.5 - softness, 0.72 + softness, sun);
    return vec4(mix(surface.rgb * (skyColor + sunColor * lit), hazeColor.rgb, surface.a), 1.0);
}
