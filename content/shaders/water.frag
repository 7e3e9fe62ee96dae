// u: metres from the shore. The texture is the ground's grain, which drifts to make ripples.
#include "common.glsl"

uniform vec4 shoreColor;
uniform vec4 shallowColor;
uniform vec4 deepColor;
uniform vec4 surf;  // x: metres over which the water deepens, y: how much the waves foam

in vec3 worldPosition;
in vec2 texCoord;
in float haze;
out vec4 fragment;

void main() {
    vec2 plan = worldPosition.xz;
    float swell = texture(mainTexture, plan / vec2(95.0, 60.0) + time * vec2(0.004, 0.007)).g - 0.5;
    float chop = texture(mainTexture, plan / vec2(41.0, 17.0) - time * vec2(0.008, 0.014)).g - 0.5;
    float offshore = texCoord.x;

    float depth = offshore / surf.x * (1.0 + swell * 0.5);
    vec3 water = mix(shoreColor.rgb, shallowColor.rgb, smoothstep(0.0, 0.2, depth));
    water = mix(water, deepColor.rgb, smoothstep(0.12, 1.0, depth));
    water *= 1.0 + 0.13 * swell + 0.1 * chop;

    // Near at hand, small ripples catch the sky in bright flecks; they fade before they would shimmer.
    vec2 onRipples = plan / vec2(6.0, 2.6);
    float ripple = texture(mainTexture, onRipples + time * vec2(0.021, 0.034) + chop * 0.08).g - 0.5;
    float nearness = clamp(1.6 - 4.0 * length(fwidth(onRipples)), 0.0, 1.0);
    water = mix(water, vec3(1.0), 0.3 * smoothstep(0.16, 0.24, ripple + 0.25 * chop) * nearness);

    float grazing = 1.0 - abs(normalize(eye - worldPosition).y);
    grazing *= grazing;
    grazing *= grazing;
    water = mix(water, hazeColor.rgb, 0.2 * grazing * grazing);

    float wash = 0.9 + 0.5 * sin(time * 0.9) + chop * 1.6;
    float breaker = smoothstep(0.82, 0.95, sin(offshore * 0.85 + time * 0.9 + swell * 7.0) + chop * 0.5);
    float foam = 1.0 - smoothstep(wash * surf.y - 0.15, wash * surf.y + 0.15, offshore);
    foam = max(foam * 0.9, breaker * surf.y * 0.6 * (1.0 - smoothstep(3.0, 13.0, offshore)));
    foam = max(foam, 0.5 * smoothstep(0.3, 0.35, swell * 0.6 + chop));
    water = mix(water, vec3(1.0), foam) * (skyColor + sunColor * sunDirection.y);
    fragment = vec4(mix(water, hazeColor.rgb, haze * 0.5), 1.0);
}
