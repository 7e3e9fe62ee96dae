#include "foliage.glsl"

in float eyeDistance;

void main() {
    // The edge between light and shade breaks up into clumps of leaves.
    float clumps = texture(mainTexture, leaves.xy).a - 0.5;
    fragment = sunlit(leaves.w + clumps * leaves.z, 0.0);

    // Leaves right in front of the camera thin out, so that a ball under a tree can be seen.
    if (eyeDistance < 4.0 + 5.0 * clumps)
        discard;
}
