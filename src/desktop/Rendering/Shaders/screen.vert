// One triangle that covers the screen, from no vertex data.
void main()
{
    gl_Position = vec4(gl_VertexID % 2 * 4 - 1, gl_VertexID / 2 * 4 - 1, 0, 1);
}
