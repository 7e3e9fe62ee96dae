// Copies a picture, blurring along the stair-steps of its edges: the cheap substitute for multisampling. Without a graphics
// card a filtered sample costs about four plain reads and their blending, so the pixel and its eight neighbours are read
// once each and every sample below is blended from them by hand.
#include "common.glsl"

in vec2 texCoord;
out vec4 fragment;

float brightness(vec3 pixel) {
    return dot(pixel, vec3(0.35, 0.45, 0.2));
}

void main() {
    ivec2 size = textureSize(mainTexture, 0);
    ivec2 centre = ivec2(texCoord * vec2(size));
    ivec2 last = size - 1;
    ivec2 left = ivec2(max(centre.x - 1, 0), centre.y), right = ivec2(min(centre.x + 1, last.x), centre.y);
    int below = max(centre.y - 1, 0), above = min(centre.y + 1, last.y);
    vec3 c = texelFetch(mainTexture, centre, 0).rgb;
    vec3 l = texelFetch(mainTexture, left, 0).rgb;
    vec3 r = texelFetch(mainTexture, right, 0).rgb;
    vec3 u = texelFetch(mainTexture, ivec2(centre.x, above), 0).rgb;
    vec3 d = texelFetch(mainTexture, ivec2(centre.x, below), 0).rgb;
    vec3 ul = texelFetch(mainTexture, ivec2(left.x, above), 0).rgb;
    vec3 ur = texelFetch(mainTexture, ivec2(right.x, above), 0).rgb;
    vec3 dl = texelFetch(mainTexture, ivec2(left.x, below), 0).rgb;
    vec3 dr = texelFetch(mainTexture, ivec2(right.x, below), 0).rgb;

    // Each corner's sample is the mean of the four pixels that meet there.
    float acrossRising = 0.25 * (brightness(c + r + u + ur) - brightness(c + l + d + dl));
    float acrossFalling = 0.25 * (brightness(c + r + d + dr) - brightness(c + l + u + ul));

    vec2 slope = vec2(acrossRising + acrossFalling, acrossRising - acrossFalling);
    float contrast = length(slope);
    float edge = smoothstep(0.04, 0.12, contrast);
    vec2 reach = vec2(-slope.y, slope.x) / (contrast + 1e-4) * edge * 0.75;

    // The mean of the picture a little way along the edge to either side, within a pixel of this one: the side pixels of
    // one reach's quarter and the other's, weighted alike.
    vec2 weight = abs(reach);
    bool rightward = reach.x >= 0.0, upward = reach.y >= 0.0;
    vec3 ahead = mix(mix(c, rightward ? r : l, weight.x),
        mix(upward ? u : d, rightward ? (upward ? ur : dr) : (upward ? ul : dl), weight.x), weight.y);
    vec3 behind = mix(mix(c, rightward ? l : r, weight.x),
        mix(upward ? d : u, rightward ? (upward ? dl : ul) : (upward ? dr : ur), weight.x), weight.y);
    fragment = vec4(0.5 * (ahead + behind), 1.0);
}
