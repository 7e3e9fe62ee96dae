// Foliage too far off to show its leaves. It neither samples nor discards, which matters where trees stand ten deep.
#include "foliage.glsl"

void main() {
    fragment = sunlit(leaves.w, 0.2);
}
