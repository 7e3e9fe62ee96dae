// What every shader is given. Colours leave a fragment shader premultiplied.
uniform mat4 viewProjection;
uniform mat4 model;
uniform vec4 color;        // the material's colour times the draw's tint, straight alpha
uniform vec4 uvTransform;  // scale in xy, offset in zw
uniform float depthBias;
uniform sampler2D mainTexture;

uniform vec3 eye;
uniform vec2 viewSize;     // pixels of the picture being drawn
uniform vec3 viewForward;
uniform float time;
uniform vec3 sunDirection;
uniform vec3 sunColor;
uniform vec3 skyColor;
uniform vec3 bounceColor;
uniform vec4 hazeColor;
uniform vec2 hazeRange;

vec4 premultiply(vec4 straight) {
    return vec4(straight.rgb * straight.a, straight.a);
}

vec3 ambientLight(vec3 normal) {
    return mix(bounceColor, skyColor, normal.y * 0.5 + 0.5);
}

vec3 daylight(vec3 normal) {
    return ambientLight(normal) + sunColor * max(dot(normal, sunDirection), 0.0);
}

float hazeAt(vec3 worldPosition) {
    float depth = clamp((distance(worldPosition, eye) - hazeRange.x) / (hazeRange.y - hazeRange.x), 0.0, 1.0);
    return hazeColor.a * depth * (2.0 - depth);
}

// A biased point slides along its line of sight, so it keeps its place on screen.
vec4 project(vec3 worldPosition) {
    vec4 clip = viewProjection * vec4(worldPosition, 1.0);
    if (depthBias != 0.0) {
        vec3 toEye = eye - worldPosition;
        vec4 nearer = viewProjection * vec4(worldPosition + toEye * min(depthBias / length(toEye), 0.5), 1.0);
        clip.z = nearer.z / nearer.w * clip.w;
    }
    return clip;
}
