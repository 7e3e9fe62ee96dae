// v: metres from the green, about which the fringe lies.
#include "ground.glsl"

void main() {
    vec2 mower = mowerPosition();
    float mown = 0.062 * stripes(mower.y / 15.0) + 0.016 * stripes(mower.x / 9.0);
    mown = mix(mown, -0.03, within(texCoord.y, 1.6));
    vec3 grass = fairwayColor.rgb * tint.rgb * (1.0 + (mown + grain(1.1).x * 0.3) * vec3(1.4, 1.0, 1.0));
    grass = mix(grass, fringeGrass(texCoord.y) * tint.rgb, within(texCoord.y, FRINGE));
    fragment = sunlit(grass, worldNormal, 1.5);
}
