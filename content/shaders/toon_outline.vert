// Swells a mesh by a little over a pixel. Drawn inside out, that leaves a line around it.
#include "common.glsl"
#include "vertex.glsl"

out vec2 texCoord;
out float haze;

const float LINE_SHARE_OF_VIEW = 1.15 / 960.0;
const float THINNEST = 0.0018;
const float THICKEST = 0.009;

// Thinner than about two pixels, a line that is partly hidden by the shape it surrounds breaks up into dashes along
// the silhouette, so however small the figure, or however many pixels the window has, it gets that much.
const float FEWEST_PIXELS = 1.9;

// x: how many widths the line stands behind the surface. Where y is above 0, the line stands y widths back instead on
// the part of the mesh behind z = w (the back of a head of hair, with no face for it to show against), going over to x
// by z = w + 0.04.
uniform vec4 setBack;

void main() {
    mat4 world = toWorld();
    vec3 worldPosition = (world * vec4(position, 1.0)).xyz;
    float scale = max(length(model[0].xyz), 1.0);
    float zoom = length(vec3(viewProjection[0].y, viewProjection[1].y, viewProjection[2].y));
    float viewHeight = 2.0 * (viewProjection * vec4(worldPosition, 1.0)).w / zoom;
    float pixel = viewHeight / max(viewSize.y, 1.0);
    float width = max(clamp(viewHeight * LINE_SHARE_OF_VIEW, THINNEST * scale, THICKEST * scale), FEWEST_PIXELS * pixel);

    texCoord = uv;
    haze = hazeAt(worldPosition);

    // Set back a little, the line shows round a shape but not in every crease of it.
    vec3 swollen = worldPosition + normalize(mat3(world) * normal) * width;
    float back = setBack.y > 0.0 ? mix(setBack.y, setBack.x, smoothstep(setBack.w, setBack.w + 0.04, position.z)) : setBack.x;
    gl_Position = project(swollen + normalize(worldPosition - eye) * width * back);
}
