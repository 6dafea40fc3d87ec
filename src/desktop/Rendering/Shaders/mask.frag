// Only depth is written: the mask is the depth of the outlined meshes, and 1 elsewhere.
in float opacity;
uniform float leastOpacity;

void main()
{
    if (opacity < leastOpacity)
        discard;
}
