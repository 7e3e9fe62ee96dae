// Cliffs and crags: beds of stone that stand out as ledges, with dark seams between them and moss where a ledge faces the sky. Darker where the water reaches.
#include "ground.glsl"

void main() {
    vec3 facet = normalize(cross(dFdx(worldPosition), dFdy(worldPosition)));
    facet *= sign(dot(facet, worldNormal) + 1e-4);
    vec3 weathering = texture(mainTexture, vec2((worldPosition.x + worldPosition.z) / 60.0, worldPosition.y / 13.0)).rgb - 0.5;
    vec3 chips = texture(mainTexture, vec2((worldPosition.x - worldPosition.z) / 23.0, worldPosition.y / 9.0)).rgb - 0.5;

    // The beds dip and warp across a crag, each of its own thickness, rather than ringing it like the bands of a turned
    // shape; each leans out at its top, so that the light catches a ledge and its underside falls in shade.
    vec3 lie = texture(mainTexture, vec2(worldPosition.x / 97.0, worldPosition.z / 83.0)).rgb - 0.5;
    float layer = worldPosition.y / 2.7 + worldPosition.x * 0.045 - worldPosition.z * 0.03 + lie.x * 0.9
        + weathering.y * 0.7;
    layer += 0.1 * sin(layer * 1.3 + lie.y * 4.0);
    float within_bed = fract(layer);
    float far = clamp(1.5 - fwidth(layer) * 3.0, 0.0, 1.0);
    vec3 normal = normalize(mix(worldNormal, facet, 0.35));
    normal = normalize(normal + far * (vec3(0.0, 0.55 * (within_bed - 0.45), 0.0) + 0.3 * vec3(chips.x, 0.0, chips.z)));

    float seam = (1.0 - smoothstep(0.0, 0.07 + 1.5 * fwidth(layer), min(within_bed, 1.0 - within_bed))) * far;
    float beds = stripes(layer * 0.5);

    vec3 stone = tint.rgb * (1.0 + 0.07 * beds + 0.2 * weathering.y + 0.03 * weathering.z + 0.04 * chips.y);
    stone *= mix(vec3(0.96, 0.98, 1.03), vec3(1.04, 1.0, 0.95), 0.5 + 0.5 * beds);
    stone *= 1.0 - 0.3 * seam;

    // Upright joints split the faces into blocks; on a ledge's top they would read as scratches.
    float run = (worldPosition.x * 0.8 - worldPosition.z * 0.6) / 3.4 + lie.z * 3.0 + floor(layer) * 0.37;
    float joint = (1.0 - smoothstep(0.0, 0.05 + 1.5 * fwidth(run), abs(fract(run) - 0.5) * 2.0 - 0.9)) * far;
    stone *= 1.0 - 0.22 * joint * (1.0 - smoothstep(0.4, 0.7, worldNormal.y));

    // Warmer and cooler stone by the crag, as weather and lichen leave it.
    stone *= mix(vec3(1.05, 1.0, 0.92), vec3(0.93, 0.98, 1.05), clamp(0.5 + 1.6 * lie.y, 0.0, 1.0));

    float moss = smoothstep(0.6, 0.8, worldNormal.y + 0.25 * weathering.x + 0.15 * (within_bed - 0.5));
    stone = mix(stone, roughColor.rgb * (0.92 + 0.2 * chips.y), moss * 0.8);
    stone *= 1.0 - 0.28 * within(worldPosition.y + weathering.y, 0.6);
    fragment = sunlit(stone * 1.1, normal, 0.7);
}
