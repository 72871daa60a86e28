uniform sampler2D picture;

out vec4 pixel;

// Squares a side of the depths below that make one cell, as CELL_SIDE is defined by DepthLevel.cs.
const int CellSide = CELL_SIDE;

// The farthest depth in a cell of the picture: whatever lies beyond it is hidden all over the cell.
float farthestIn(ivec2 cell)
{
    ivec2 first = cell * CellSide;
#if defined(GATHER) && CELL_SIDE == 2
    // The four depths of the cell in one read, which costs a software renderer less than four; at the picture's last row
    // or column, the edge's own, as below.
    vec4 four = textureGather(picture, vec2(first + 1) / vec2(textureSize(picture, 0)));
    return max(max(four.x, four.y), max(four.z, four.w));
#else
    ivec2 last = textureSize(picture, 0) - 1;
    float farthest = 0.0;
    for (int y = 0; y < CellSide; y++)
    {
        for (int x = 0; x < CellSide; x++)
        {
            farthest = max(farthest, texelFetch(picture, min(first + ivec2(x, y), last), 0).r);
        }
    }

    return farthest;
#endif
}

// Four cells side by side in each pixel, as CELLS_A_PIXEL is defined: a software renderer spends more on each pixel it
// fills than on the reads that make it.
void main()
{
    ivec2 cell = ivec2(gl_FragCoord.xy) * ivec2(CELLS_A_PIXEL, 1);
#if CELLS_A_PIXEL == 4
    pixel = vec4(farthestIn(cell), farthestIn(cell + ivec2(1, 0)), farthestIn(cell + ivec2(2, 0)), farthestIn(cell + ivec2(3, 0)));
#else
    pixel = vec4(farthestIn(cell));
#endif
}
