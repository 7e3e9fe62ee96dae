// The pin. u: how far along the cloth a vertex lies. Seen from afar it grows, so that it can always be found.
#include "common.glsl"
#include "vertex.glsl"

out vec3 worldNormal;
out vec2 texCoord;
out vec4 tint;
out float haze;

void main() {
    float range = distance(model[3].xyz, eye);
    float wave = uv.x * 7.0 - time * 7.0 + position.y * 2.5;
    vec3 place = position + uv.x * vec3(0.075 * sin(wave), 0.02 * cos(wave) - 0.04 * uv.x, 0.0);
    place.xz += normal.xz * uv.y * min(range * 0.0006, 0.03);

    // Cloth that points at the eye would vanish, so it is swung aside.
    vec3 aside = normalize(cross(vec3(0.0, 1.0, 0.0), model[3].xyz - eye) + 1e-5) * mat3(model);
    place += aside * (aside.z < 0.0 ? -1.0 : 1.0) * max(0.55 - abs(aside.z), 0.0) * position.z;
    place *= max(1.0, pow(range / 36.0, 0.75));

    worldNormal = mix(mat3(model) * normal, sunDirection, 0.6);
    texCoord = uv;
    tint = vec4(vertexColor.rgb * (1.0 - 0.14 * uv.x * cos(wave)), 1.0);
    haze = 0.0;
    gl_Position = project((model * vec4(place, 1.0)).xyz);
}
