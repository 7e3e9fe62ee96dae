// The putting green and the tee. u: metres in from the edge. v: the size of the mown check.
#include "ground.glsl"

uniform vec4 cup;  // the plan position in xy, the radius in z

void main() {
    vec2 mower = mowerPosition();
    float mown = 0.024 * (stripes((mower.x + mower.y) / texCoord.y) + stripes((mower.x - mower.y) / texCoord.y));
    mown = mix(mown, -0.035, within(texCoord.x, 0.35));
    vec3 grass = greenColor.rgb * tint.rgb * (1.0 + (mown + grain(0.7).x * 0.17) * vec3(1.4, 1.0, 1.2));
    // The grass about the cup is cut closer and trodden darker, which frames the hole.
    float fromCup = distance(worldPosition.xz, cup.xy);
    grass *= 1.0 - 0.12 * (1.0 - smoothstep(cup.z * 1.2, cup.z * 2.2, fromCup));
    fragment = sunlit(grass, worldNormal, 3.2);
    if (fromCup < cup.z)
        discard;
}
