#include "common.glsl"

in vec4 surface;
in vec4 leaves;
in float eyeDistance;
out vec4 fragment;

void main() {
    // The edge between light and shade breaks up into clumps of leaves.
    float clumps = texture(mainTexture, leaves.xy).a - 0.5;
    float sun = leaves.w + clumps * leaves.z;
    float lit = 0.62 * smoothstep(0.0, 0.22, sun) + 0.38 * smoothstep(0.5, 0.72, sun);
    fragment = vec4(mix(surface.rgb * (skyColor * 0.98 + sunColor * lit), hazeColor.rgb, surface.a), 1.0);

    // Leaves right in front of the camera thin out, so that a ball under a tree can be seen.
    if (eyeDistance < 4.0 + 5.0 * clumps)
        discard;
}
