// The line takes a deep shade of the colour that it surrounds.
#include "common.glsl"

in vec2 texCoord;
in float haze;
out vec4 fragment;

void main() {
    vec3 albedo = texture(mainTexture, texCoord).rgb;
    fragment = vec4(mix(albedo * albedo * vec3(0.44, 0.36, 0.40) + vec3(0.03, 0.03, 0.06), hazeColor.rgb, haze), 1.0);
}
