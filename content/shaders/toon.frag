// Golfers and their gear: a lit tone, a shaded tone and a soft rim.
#include "common.glsl"

uniform vec4 shadeEdge;  // how squarely a surface faces the light where shade ends (x) and full light begins (y)

in vec3 worldNormal;
in vec2 texCoord;
in vec4 tint;
in float haze;
out vec4 fragment;

void main() {
    vec4 surface = texture(mainTexture, texCoord, -0.5) * tint;
    vec3 albedo = surface.rgb / max(surface.a, 0.001);
    vec3 normal = normalize(worldNormal);

    // The light mostly comes over the viewer's shoulder, so that a face is never lost against the sun.
    vec3 key = normalize(-viewForward + vec3(0.0, 0.55, 0.0) + cross(viewForward, vec3(0.0, 0.55, 0.0)) + sunDirection * 0.35);
    float facing = dot(normal, key);

    // Shade deepens a colour and cools it, which keeps skin from going grey.
    vec3 shade = albedo * mix(vec3(1.0), albedo, 0.42) * vec3(0.89, 0.85, 0.91);
    vec3 lit = albedo * (0.95 + 0.07 * facing);
    vec3 tone = mix(shade, lit, smoothstep(shadeEdge.x, shadeEdge.y, facing));

    float rim = smoothstep(0.55, 0.95, 1.0 - abs(dot(normal, viewForward))) * smoothstep(-0.5, 0.6, normal.y);
    tone += (1.0 - tone) * vec3(1.0, 0.97, 0.9) * rim * 0.2;

    fragment = vec4(mix(tone, hazeColor.rgb, haze), 1.0) * surface.a;
}
