// Merged plants and stones, already in place. u: metres of sway. v: how much the surface is made of leaves.
#include "common.glsl"
#include "vertex.glsl"

out vec4 surface;  // the colour, and in w the haze
out vec4 leaves;   // the place on the grain in xy, v in z, the sun's strength in w
out float eyeDistance;
out vec3 worldPlace;

void main() {
    vec3 place = position;
    place.xz += uv.x * sin(time * vec2(1.3, 1.7) + place.z * 0.11 + place.x * 0.07);
    surface = vec4(vertexColor.rgb, hazeAt(place));
    vec2 onGrain = vec2(position.x + position.z * 0.6, position.y * 1.5 + position.z * 0.8) / 17.0;
    leaves = vec4(onGrain, uv.y, dot(normal, sunDirection));

    // Leaves and trunks thin out near the camera; stones and grass count as far away.
    eyeDistance = distance(place, eye) + 100.0 * float(uv.y == 0.0);
    worldPlace = place;
    gl_Position = project(place);
}
