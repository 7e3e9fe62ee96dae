// Distant land, its facets softened so that it reads as far-off hills and not as a model. u rises through 0 at the snow line.
#include "common.glsl"

in vec3 worldPosition;
in vec3 worldNormal;
in vec2 texCoord;
in vec4 tint;
in float haze;
out vec4 fragment;

void main() {
    vec3 facet = normalize(cross(dFdx(worldPosition), dFdy(worldPosition)));
    vec3 normal = normalize(mix(worldNormal, facet * sign(facet.y), 0.4) * vec3(1.8, 1.0, 1.8));
    float snow = clamp(texCoord.x / (fwidth(texCoord.x) + 1e-4), 0.0, 1.0);
    vec3 land = mix(tint.rgb, vec3(1.05, 1.08, 1.15), snow) * daylight(normal);
    fragment = vec4(mix(land, hazeColor.rgb, haze * (0.9 - 0.35 * snow)), 1.0);
}
