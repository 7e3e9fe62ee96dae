// What the ground's surfaces share. Their UVs hold distances in metres to nearby outlines, and their texture is the grain.
#include "common.glsl"

uniform sampler2D shadowMap;
uniform vec4 shadowArea;  // from the plan to the shadow map: scale in xy, offset in zw
uniform vec4 mowing;      // xy runs down the hole
uniform vec4 roughColor;
uniform vec4 fairwayColor;
uniform vec4 greenColor;
uniform vec4 sandColor;
uniform vec4 rockColor;

in vec3 worldPosition;
in vec3 worldNormal;
in vec2 texCoord;
in vec4 tint;
in float haze;
out vec4 fragment;

// 1 where a distance is below a limit, with an edge one pixel wide.
float within(float metres, float limit) {
    return clamp((limit - metres) / (fwidth(metres) + 1e-4) + 0.5, 0.0, 1.0);
}

// Bands of -1 and 1, a pair to each unit, that fade to 0 before they would shimmer.
float stripes(float position) {
    float blur = fwidth(position);
    float wave = abs(fract(position) - 0.5) * 4.0 - 1.0;
    return clamp(wave / (blur * 3.0 + 0.03), -1.0, 1.0) * clamp(1.5 - blur * 3.0, 0.0, 1.0);
}

// Across the hole in x and along it in y.
vec2 mowerPosition() {
    return vec2(dot(worldPosition.xz, vec2(mowing.y, -mowing.x)), dot(worldPosition.xz, mowing.xy));
}

// About 0: blades in x, patches in y, specks in z.
vec3 grain(float tileMetres) {
    return texture(mainTexture, worldPosition.xz / tileMetres).rgb - 0.5;
}

// The collar of longer, darker grass about a green, on whatever grass meets it: metres from the green's edge. It is mown
// in two laps round the green, so that it reads as a ring from any side, and the step down onto the green casts a thin
// shade along its edge.
const float FRINGE = 1.7;

vec3 fringeGrass(float fromGreen) {
    vec3 grass = mix(greenColor.rgb, roughColor.rgb, 0.62) * vec3(0.94, 1.0, 0.96);
    float laps = 0.055 * stripes(fromGreen / FRINGE) - 0.14 * within(fromGreen, 0.14);
    return grass * (1.0 + (laps + grain(0.8).x * 0.3 + grain(5.0).y * 0.1) * vec3(1.3, 1.0, 0.8));
}

// Slopes are lit as if steeper by the relief, so that a player can read them.
vec4 sunlit(vec3 albedo, vec3 normal, float relief) {
    normal = normalize(normal * vec3(relief, 1.0, relief));
    float open = textureLod(shadowMap, worldPosition.xz * shadowArea.xy + shadowArea.zw, 0.0).r;
    vec3 light = ambientLight(normal) + sunColor * max(dot(normal, sunDirection), 0.0) * open;
    return vec4(mix(albedo * light, hazeColor.rgb, haze), 1.0);
}
