// u: metres from mown grass. v: metres from sand or water. The tint's alpha runs from 0.5 at the green's edge to 1 four metres off.
#include "ground.glsl"

void main() {
    float firstCut = within(texCoord.x, 1.9);
    float fromGreen = (tint.a - 0.5) * 8.0;
    vec3 grass = mix(tint.rgb / max(tint.a, 0.5), mix(roughColor.rgb, fairwayColor.rgb, 0.45), firstCut);
    float blades = grain(1.7).x * 0.62 + grain(23.0).y * 0.3;
    grass *= 1.0 + blades * (1.0 - 0.45 * firstCut) * vec3(1.25, 1.0, 0.7);
    grass *= 1.0 - 0.2 * within(texCoord.y, 0.22);
    grass = mix(grass, fringeGrass(), within(fromGreen, FRINGE));
    fragment = sunlit(grass, worldNormal, 1.6);
}
