// Distant land in broad facets. u rises through 0 at the snow line.
#include "common.glsl"

in vec3 worldPosition;
in vec3 worldNormal;
in vec2 texCoord;
in vec4 tint;
in float haze;
out vec4 fragment;

void main() {
    vec3 facet = normalize(cross(dFdx(worldPosition), dFdy(worldPosition)));
    vec3 normal = normalize(mix(worldNormal, facet * sign(facet.y), 0.6) * vec3(1.5, 1.0, 1.5));
    float snow = clamp(texCoord.x / (fwidth(texCoord.x) + 1e-4), 0.0, 1.0);
    vec3 land = mix(tint.rgb, vec3(1.15), snow) * daylight(normal);
    fragment = vec4(mix(land, hazeColor.rgb, haze * (1.0 - 0.45 * snow)), 1.0);
}
