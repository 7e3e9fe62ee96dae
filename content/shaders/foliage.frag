#include "foliage.glsl"

in float eyeDistance;
in vec3 worldPlace;

// Trees that the camera at clearingEye sees through (w: whether any): upright columns, each the x and z of a trunk's
// foot, the reach of its branches and the height of its top.
uniform vec4 clearingEye;
uniform vec4 clearing0;
uniform vec4 clearing1;
uniform vec4 clearing2;
uniform vec4 clearing3;

// The share of a seen-through tree's pixels that are still drawn, a ghost that tells where it stands: its wood shows
// more of itself than its leaves, which would hatch the sky.
const float woodGhost = 0.2;
const float leafGhost = 0.1;

// Bark: furrows that run up the trunk and wander a little, fading out before they would shimmer.
float furrows(float around) {
    float along = leaves.y * 40.0;
    float wander = 0.12 * sin(along * 1.7 + around * 19.0) + 0.06 * sin(along * 4.3);
    float ridge = abs(fract(around * 7.0 + wander) - 0.5) * 2.0;
    float fade = clamp(1.5 - fwidth(around * 7.0) * 2.5, 0.0, 1.0);
    return (smoothstep(0.25, 0.85, ridge) - 0.5) * fade;
}

// Wood nearer the camera than this fades out, all of it at the nearer, so that a trunk beside the lens does not fill the
// picture; in between a fixed pattern of the screen's pixels leaves it out, more of them the nearer it is.
const float trunkFadeFar = 3.0;
const float trunkFadeNear = 2.5;

const float ordered[16] = float[16](0.0, 8.0, 2.0, 10.0, 12.0, 4.0, 14.0, 6.0, 3.0, 11.0, 1.0, 9.0, 15.0, 7.0, 13.0, 5.0);

float screenPattern() {
    ivec2 cell = ivec2(mod(floor(gl_FragCoord.xy), 4.0));
    return (ordered[cell.y * 4 + cell.x] + 0.5) / 16.0;
}

bool isInColumn(vec4 column) {
    return column.z > 0.0 && worldPlace.y < column.w && distance(worldPlace.xz, column.xy) < column.z;
}

// Wood and leaves, not stones, inside a column of the clearing, seen from the eye that it was opened for.
bool isSeenThrough() {
    return clearingEye.w > 0.0 && leaves.z != 0.0 && distance(eye, clearingEye.xyz) < 0.75
        && (isInColumn(clearing0) || isInColumn(clearing1) || isInColumn(clearing2) || isInColumn(clearing3));
}

void main() {
    if (isSeenThrough() && screenPattern() > (leaves.z < 0.0 ? woodGhost : leafGhost))
        discard;

    if (leaves.z < 0.0) {
        float fade = clamp((trunkFadeFar - eyeDistance) / (trunkFadeFar - trunkFadeNear), 0.0, 1.0);
        if (fade >= 1.0 || fade > screenPattern())
            discard;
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
