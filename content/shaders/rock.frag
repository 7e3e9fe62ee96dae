// Cliffs and crags: chiselled faces in tilted beds, darker where the water reaches.
#include "ground.glsl"

void main() {
    vec3 facet = normalize(cross(dFdx(worldPosition), dFdy(worldPosition)));
    vec3 normal = mix(worldNormal, facet * sign(facet.y), 0.7);
    vec3 weathering = texture(mainTexture, vec2((worldPosition.x + worldPosition.z) / 60.0, worldPosition.y / 13.0)).rgb - 0.5;
    float beds = stripes(worldPosition.y / 3.1 + worldPosition.x * 0.02 + weathering.y * 0.7);
    vec3 stone = tint.rgb * (1.0 + 0.03 * beds + 0.22 * weathering.y + 0.1 * weathering.z);
    stone *= 1.0 - 0.28 * within(worldPosition.y + weathering.y, 0.6);
    fragment = sunlit(stone * 1.12, normal, 0.7);
}
