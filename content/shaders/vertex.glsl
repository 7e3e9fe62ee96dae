// The inputs of a vertex shader, and the move from the mesh into the world.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 vertexColor;

#ifdef SKINNED
layout(location = 4) in vec4 boneIndices;
layout(location = 5) in vec4 boneWeights;
uniform vec4 boneRows[192];  // three rows of each bone's matrix

mat3x4 bone(float index) {
    int row = int(index) * 3;
    return mat3x4(boneRows[row], boneRows[row + 1], boneRows[row + 2]);
}

mat4 toWorld() {
    mat3x4 skin = bone(boneIndices.x) * boneWeights.x + bone(boneIndices.y) * boneWeights.y
        + bone(boneIndices.z) * boneWeights.z + bone(boneIndices.w) * boneWeights.w;
    return model * mat4(transpose(skin));
}
#else
mat4 toWorld() {
    return model;
}
#endif
