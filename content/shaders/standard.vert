// Serves every fragment shader that has no vertex shader of its own name.
#include "common.glsl"
#include "vertex.glsl"

out vec3 worldPosition;
out vec3 worldNormal;
out vec2 texCoord;
out vec4 tint;  // vertex colour times colour, premultiplied
out float haze;

void main() {
    mat4 world = toWorld();
    worldPosition = (world * vec4(position, 1.0)).xyz;
    worldNormal = mat3(world) * normal;
    texCoord = uv * uvTransform.xy + uvTransform.zw;
    tint = premultiply(vertexColor * color);
    haze = hazeAt(worldPosition);
    gl_Position = project(worldPosition);
}
