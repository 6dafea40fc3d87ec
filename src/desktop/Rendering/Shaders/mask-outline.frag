// Finds each pixel's distance from the mask, and the mask's depth there: first along its row (ROWS), then down its column.
// The source covers a rectangle of the screen that starts at origin, in a corner of its texture of this size.
uniform sampler2D source;
uniform ivec2 origin;
uniform ivec2 size;
uniform float width;
uniform float falloff;
uniform vec4 lineColour;
out vec4 pixel;

const float NOWHERE = 1e4;

vec2 fetch(ivec2 offset)
{
    return texelFetch(source, clamp(ivec2(gl_FragCoord.xy) - origin + offset, ivec2(0), size - 1), 0).xy;
}

void main()
{
    vec2 nearest = vec2(NOWHERE, 1);
    int reach = int(width) + 1;
    for (int i = -reach; i <= reach; i++)
    {
#ifdef ROWS
        float depth = fetch(ivec2(i, 0)).x;
        vec2 found = vec2(depth < 1.0 ? float(abs(i)) : NOWHERE, depth);
#else
        vec2 found = fetch(ivec2(0, i));
        found.x = length(vec2(found.x, i));
#endif
        if (found.x < nearest.x)
            nearest = found;
    }

#ifdef ROWS
    pixel = vec4(nearest, 0, 1);
#else
    if (nearest.x == 0.0 || nearest.x >= width + 1.0)
        discard;

    // A little nearer than the mesh, so that the ground it stands on does not count as hiding it.
    gl_FragDepth = 1.0 - (1.0 - nearest.y) * 1.03;
    pixel = vec4(lineColour.rgb, lineColour.a * pow(min((width + 1.0 - nearest.x) / width, 1.0), falloff));
#endif
}
