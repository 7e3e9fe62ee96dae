#include "common.glsl"

in vec2 texCoord;
in vec4 tint;
out vec4 fragment;

void main() {
    fragment = texture(mainTexture, texCoord) * tint;
}
