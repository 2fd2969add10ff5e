namespace Keldane.World;

/// <summary>A tile's shape.</summary>
public enum MapTileMeshType { Ground, Ground_Box, Slope, Slope_Tall, Stairs, Corner_in, Corner_out }

/// <summary>A tile's surface.</summary>
public enum MapTileTheme
{
    Grass, Dead_Grass, Grass_Road, Stone, Metal, Rock, Dirt, Rock_2, Metal_2, Stone_Road, Rock_3, Dirt_Grass, Iron_Halls, Dunes, Gardens,
    Snow, SandStone, TempleTile_1, TempleTile_2,
}

/// <summary>The classic kinds, each a shape and a surface in one.</summary>
public enum MapTileTypes
{
    Ground, Road, Wall_Slope, Wall_Corner_Outer, Wall_Corner_Inner, Wall_Slope_Tall, Wall_Slope_Shadow, Wall_Corner_Outer_Shadow,
    Wall_Corner_Inner_Shadow, Ground_Box, Ground_Stairs, Stone_Ground, Dried_Rocks, Dead_Grass, Metal_Ground, Stone_Box,
    Stone_Box_Pale_Stone, Stone_Box_Dark_Stone, Stone_Box_Ancient_Stone,
}
