// Cliffs and crags: chiselled faces in tilted beds, darker where the water reaches.
#include "ground.glsl"

void main() {
    vec3 facet = normalize(cross(dFdx(worldPosition), dFdy(worldPosition)));
    vec3 normal = mix(worldNormal, facet * sign(facet.y), 0.7);
    vec3 weathering = texture(mainTexture, vec2((worldPosition.x + worldPosition.z) / 60.0, worldPosition.y / 13.0)).rgb - 0.5;
    float beds = stripes(worldPosition.y / 3.1 + worldPosition.x * 0.02 + weathering.y * 0.7);
    float seams = stripes(worldPosition.y / 1.1 + worldPosition.z * 0.03 + weathering.x * 1.3);
    vec3 stone = tint.rgb * (1.0 + 0.05 * beds + 0.03 * seams + 0.22 * weathering.y + 0.1 * weathering.z);

    // Beds of warmer and cooler stone, as a cliff is laid down.
    stone *= mix(vec3(0.97, 0.985, 1.02), vec3(1.03, 1.0, 0.96), 0.5 + 0.5 * beds);
    stone *= 1.0 - 0.28 * within(worldPosition.y + weathering.y, 0.6);
    fragment = sunlit(stone * 1.12, normal, 0.7);
}
