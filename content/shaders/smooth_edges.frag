// Copies a picture, blurring along the stair-steps of its edges: the cheap substitute for multisampling.
#include "common.glsl"

in vec2 texCoord;
out vec4 fragment;

float brightness(vec2 at) {
    vec3 pixel = textureLod(mainTexture, at, 0.0).rgb;
    return dot(pixel, vec3(0.35, 0.45, 0.2));
}

void main() {
    // Each corner's sample is the mean of the four pixels that meet there.
    vec2 pixel = 1.0 / vec2(textureSize(mainTexture, 0));
    vec2 rising = pixel * 0.5;
    vec2 falling = vec2(rising.x, -rising.y);
    float acrossRising = brightness(texCoord + rising) - brightness(texCoord - rising);
    float acrossFalling = brightness(texCoord + falling) - brightness(texCoord - falling);

    vec2 slope = vec2(acrossRising + acrossFalling, acrossRising - acrossFalling);
    float contrast = length(slope);
    vec2 along = vec2(-slope.y, slope.x) / (contrast + 1e-4) * smoothstep(0.04, 0.12, contrast);
    vec2 reach = along * pixel * 0.75;
    fragment = 0.5 * (textureLod(mainTexture, texCoord + reach, 0.0) + textureLod(mainTexture, texCoord - reach, 0.0));
    fragment.a = 1.0;
}
