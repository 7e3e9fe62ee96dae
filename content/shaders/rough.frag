// u: metres from mown grass. v: metres from sand or water. The tint's alpha runs from 0.5 at the green's edge to 1 four metres off.
#include "ground.glsl"

void main() {
    float firstCut = within(texCoord.x, 1.9);
    float fromGreen = (tint.a - 0.5) * 8.0;
    vec3 grass = mix(tint.rgb / max(tint.a, 0.5), mix(roughColor.rgb, fairwayColor.rgb, 0.45), firstCut);
    float blades = grain(1.7).x * 0.62 + grain(23.0).y * 0.3;
    grass *= 1.0 + blades * (1.0 - 0.45 * firstCut) * vec3(1.25, 1.0, 0.7);

    // Clumps of longer grass and broad drifts of tone, so that a bank seen across a green is not one flat colour.
    float clumps = grain(6.5).y * 0.2 + grain(61.0).y * 0.18;
    grass *= 1.0 + clumps * (1.0 - firstCut) * vec3(1.15, 1.0, 0.75);
    float bank = smoothstep(0.06, 0.3, 1.0 - worldNormal.y) * (1.0 - firstCut);
    grass *= mix(vec3(1.0), vec3(1.06, 1.04, 0.86), bank * (0.5 + grain(17.0).y));

    // Where the ground steepens toward a cliff or crag, the grass thins and the stone shows through in patches.
    float scarp = smoothstep(0.72, 0.63, worldNormal.y) * (1.0 - firstCut);
    float bare = smoothstep(-0.08, 0.08, grain(5.0).y + 0.6 * (scarp - 0.6)) * scarp;
    grass = mix(grass, rockColor.rgb * (0.82 + 0.3 * grain(11.0).y) + grass * 0.12, 0.75 * bare);
    grass *= 1.0 - 0.2 * within(texCoord.y, 0.22);
    grass = mix(grass, fringeGrass(fromGreen), within(fromGreen, FRINGE));
    fragment = sunlit(grass, worldNormal, 1.6);
}
