// Bunkers and beaches. u: metres in from the grass.
#include "ground.glsl"

void main() {
    float rakes = sin(texCoord.x * 19.0) * clamp(1.0 - fwidth(texCoord.x) * 9.0, 0.0, 1.0) * texCoord.y;
    vec3 sand = sandColor.rgb * (1.0 + grain(1.3).z * 0.16 + rakes * 0.018);
    float underLip = 0.5 * within(texCoord.x, 0.14) + 0.5 * (1.0 - smoothstep(0.0, 0.9, texCoord.x));
    sand *= mix(vec3(1.0), vec3(0.8, 0.72, 0.58), underLip * texCoord.y);
    float wet = 1.0 - smoothstep(0.05, 0.2, worldPosition.y + 0.04 * sin(time * 0.9));
    sand *= mix(vec3(1.0), vec3(0.88, 0.86, 0.8), wet);
    fragment = sunlit(sand, worldNormal, 0.55);
}
