#include "foliage.glsl"

in float eyeDistance;

// Bark: furrows that run up the trunk and wander a little, fading out before they would shimmer.
float furrows(float around) {
    float along = leaves.y * 40.0;
    float wander = 0.12 * sin(along * 1.7 + around * 19.0) + 0.06 * sin(along * 4.3);
    float ridge = abs(fract(around * 7.0 + wander) - 0.5) * 2.0;
    float fade = clamp(1.5 - fwidth(around * 7.0) * 2.5, 0.0, 1.0);
    return (smoothstep(0.25, 0.85, ridge) - 0.5) * fade;
}

void main() {
    if (leaves.z < 0.0) {
        // The furrows shade the surface as if each ridge met the light a little before the trunk's turn would.
        float furrow = furrows(-leaves.z - 1.0);
        vec4 lit = sunlit(leaves.w - 0.25 * furrow, 0.05);
        fragment = vec4(lit.rgb * (1.0 - 0.22 * furrow), 1.0);
        return;
    }

    // The edge between light and shade breaks up into clumps of leaves.
    float clumps = texture(mainTexture, leaves.xy).a - 0.5;
    fragment = sunlit(leaves.w + clumps * leaves.z, 0.0);

    // Leaves right in front of the camera thin out, so that a ball under a tree can be seen.
    if (eyeDistance < 4.0 + 5.0 * clumps)
        discard;
}
