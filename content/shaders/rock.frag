// Cliffs and crags: beds of stone of uneven thickness, split by joints into blocks that each catch the light their own way,
// with broken seams between the beds and moss where a ledge faces the sky. Darker where the water reaches.
#include "ground.glsl"

float hash(vec2 cell) {
    return fract(sin(dot(cell, vec2(127.1, 311.7))) * 43758.5453);
}

// The blocks of a bed along one horizontal axis. The joints of a bed sit between those of the beds above and below, as in
// laid stone, some are missing, and they lean and wander. x: how much of a crack shows, y: a number for the block,
// z: 0 at a block's edge to 1 half a metre in, so that what differs between blocks meets without a step.
vec3 blocks(float along, float bed, float withinBed, float wander, float far) {
    float spacing = 3.0 + 3.0 * hash(vec2(bed, 3.0));
    float lean = (hash(vec2(bed, 9.0)) - 0.5) * 2.4;
    float shifted = (along + wander + lean * withinBed) / spacing + hash(vec2(bed, spacing));
    float cell = floor(shifted);
    float away = min(fract(shifted), 1.0 - fract(shifted)) * spacing;
    float shown = step(0.6, hash(vec2(cell, bed + 17.0))) * step(0.35, hash(vec2(bed, 23.0)));
    float width = 0.1 + 0.1 * hash(vec2(cell, bed + 29.0));
    float crack = (1.0 - smoothstep(0.3 * width, width + 1.5 * fwidth(shifted) * spacing, away)) * far * shown
        * smoothstep(0.0, 0.2, withinBed) * smoothstep(1.0, 0.8, withinBed);
    return vec3(crack, hash(vec2(cell, bed)), smoothstep(0.0, 0.5, away));
}

void main() {
    vec3 facet = normalize(cross(dFdx(worldPosition), dFdy(worldPosition)));
    facet *= sign(dot(facet, worldNormal) + 1e-4);
    vec3 weathering = texture(mainTexture, vec2((worldPosition.x + worldPosition.z) / 60.0, worldPosition.y / 13.0)).rgb - 0.5;
    vec3 chips = texture(mainTexture, vec2((worldPosition.x - worldPosition.z) / 23.0, worldPosition.y / 9.0)).rgb - 0.5;

    // Beds that thicken and thin as they go, dipping a little across the hole.
    float even = worldPosition.y / 2.6 + worldPosition.x * 0.02 + weathering.y * 0.7;
    float layer = even + 0.3 * sin(even * 2.3 + 1.1) + 0.12 * sin(even * 5.1);
    float bed = floor(layer);
    float withinBed = fract(layer);
    float far = clamp(1.5 - fwidth(layer) * 3.0, 0.0, 1.0);

    // Upright joints along the face, on both horizontal axes, weighed by the way the face looks.
    vec2 across = abs(worldNormal.xz) + 1e-3;
    float onZ = smoothstep(0.35, 0.65, across.x / (across.x + across.y));
    float wander = 0.8 * chips.y + 0.5 * weathering.y;
    vec3 block = mix(
        blocks(worldPosition.x, bed, withinBed, wander, far), blocks(worldPosition.z, bed, withinBed, wander, far), onZ);
    float crack = block.x;

    // Each bed leans out at its top, so that the light catches a ledge and its underside falls in shade; each block of it
    // is set a little askew.
    float blockFace = block.z * far;
    vec3 askew = (vec3(fract(block.y * 7.3), 0.0, fract(block.y * 13.7)) - vec3(0.5, 0.0, 0.5)) * blockFace;
    vec3 normal = normalize(mix(worldNormal, facet, 0.35));
    normal = normalize(normal + far * (vec3(0.0, 0.55 * (withinBed - 0.45), 0.0) + 0.3 * vec3(chips.x, 0.0, chips.z))
        + 0.6 * askew);

    // The seams between beds come and go where the stone has weathered.
    float seamWidth = 0.05 + 0.04 * (weathering.z + 0.5) + 1.5 * fwidth(layer);
    float seam = (1.0 - smoothstep(0.0, seamWidth, min(withinBed, 1.0 - withinBed))) * far;
    seam *= smoothstep(-0.25, 0.1, chips.y + 0.6 * weathering.x);

    // Beds differ in tone, some warmer, some cooler, rather than alternating; so do crags that stand apart.
    float tone = hash(vec2(bed, 41.0));
    vec3 outcrop = texture(mainTexture, worldPosition.xz / 170.0).rgb - 0.5;
    vec3 stone = tint.rgb * (0.93 + 0.13 * tone + 0.2 * weathering.y + 0.03 * weathering.z + 0.05 * chips.y);
    stone *= mix(vec3(0.95, 0.98, 1.04), vec3(1.05, 1.0, 0.94), mix(0.5, tone, far));
    stone *= (1.0 + 0.2 * outcrop.y) * mix(vec3(0.95, 0.98, 1.04), vec3(1.06, 1.0, 0.92), clamp(0.5 - 2.0 * outcrop.y, 0.0, 1.0));
    stone *= 1.0 - 0.14 * block.y * blockFace;
    stone *= 1.0 - 0.28 * seam - 0.2 * crack;

    // Dark streaks where rain runs down the face from the ledges.
    vec2 streaks = vec2(texture(mainTexture, vec2(worldPosition.x / 9.0, worldPosition.y / 70.0)).y,
        texture(mainTexture, vec2(worldPosition.z / 9.0, worldPosition.y / 70.0)).y) - 0.5;
    stone *= 1.0 - 0.22 * smoothstep(0.02, 0.22, mix(streaks.x, streaks.y, onZ)) * smoothstep(0.8, 0.4, worldNormal.y);

    // Turf takes hold on every ledge of some crags and on the flattest alone of others, so that neighbours differ. Its
    // patches are sampled alike in every direction, so that on a steep face they end crisply instead of running down it.
    float turf = clamp(0.5 + 3.0 * (texture(mainTexture, worldPosition.xz / 55.0 + 0.37).x - 0.5), 0.0, 1.0);
    float patches = texture(mainTexture, vec2(worldPosition.x + 0.7 * worldPosition.z, worldPosition.y) / 10.0 + 0.61).x - 0.5;
    float moss = smoothstep(0.64 - 0.1 * turf, 0.75 - 0.08 * turf,
        worldNormal.y + 0.35 * patches + 0.12 * (withinBed - 0.5));
    stone = mix(stone, roughColor.rgb * (0.92 + 0.2 * chips.y), moss * 0.8);
    stone *= 1.0 - 0.28 * within(worldPosition.y + weathering.y, 0.6);
    fragment = sunlit(stone * 1.1, normal, 0.7);
}
