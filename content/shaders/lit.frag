#include "common.glsl"

in vec3 worldNormal;
in vec2 texCoord;
in vec4 tint;
in float haze;
out vec4 fragment;

void main() {
    vec4 surface = texture(mainTexture, texCoord) * tint;
    vec3 normal = normalize(worldNormal);
    fragment = vec4(mix(surface.rgb * daylight(normal), hazeColor.rgb * surface.a, haze), surface.a);
}
