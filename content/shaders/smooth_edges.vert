// Stretches the unit quad over the viewport.
#include "common.glsl"
#include "vertex.glsl"

out vec2 texCoord;

void main() {
    texCoord = uv * uvTransform.xy + uvTransform.zw;
    gl_Position = vec4(position.xy * 2.0, 0.0, 1.0);
}
