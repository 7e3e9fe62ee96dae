// Copies a picture, blurring along the stair-steps of its edges: the cheap substitute for multisampling.
#include "common.glsl"

in vec2 texCoord;
out vec4 fragment;

float brightness(vec3 pixel) {
    return dot(pixel, vec3(0.35, 0.45, 0.2));
}

void main() {
    // Each corner's sample is the mean of the four pixels that meet there.
    vec2 pixel = 1.0 / vec2(textureSize(mainTexture, 0));
    vec2 rising = pixel * 0.5;
    vec2 falling = vec2(rising.x, -rising.y);
    vec3 upperRight = textureLod(mainTexture, texCoord + rising, 0.0).rgb;
    vec3 lowerLeft = textureLod(mainTexture, texCoord - rising, 0.0).rgb;
    vec3 lowerRight = textureLod(mainTexture, texCoord + falling, 0.0).rgb;
    vec3 upperLeft = textureLod(mainTexture, texCoord - falling, 0.0).rgb;
    float acrossRising = brightness(upperRight) - brightness(lowerLeft);
    float acrossFalling = brightness(lowerRight) - brightness(upperLeft);

    vec2 slope = vec2(acrossRising + acrossFalling, acrossRising - acrossFalling);
    float contrast = length(slope);
    float edge = smoothstep(0.04, 0.12, contrast);
    vec2 reach = vec2(-slope.y, slope.x) / (contrast + 1e-4) * edge * pixel * 0.75;
    vec3 smoothed = 0.5 * (textureLod(mainTexture, texCoord + reach, 0.0).rgb + textureLod(mainTexture, texCoord - reach, 0.0).rgb);
    fragment = vec4(smoothed, 1.0);
}
