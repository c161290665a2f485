/*
 * Converts between world positions, columns and rows, and sector numbers. The grid is a square
 * centred on the object, numbered along X first and then along Z, and height plays no part in the
 * lookup. The class's update finds the viewer's sector with GetSector and takes the block to keep
 * active from GetAroundSectors. Sector numbers follow from the object's position, SectorSize and
 * SectorLineCount, so changing one of these while numbers are held elsewhere changes what they
 * mean.
 */
namespace Brightport.Game.Core;

public sealed partial class SectorManager
{
    public const int NoSector = -1;

    /// <summary>The side of a sector in metres.</summary>
    public float SectorSize = 100;

    /// <summary>Sectors to a side of the grid, which is centred on this object.</summary>
    public int SectorLineCount = 10;

    public float SectorCount => SectorLineCount * SectorLineCount;
    public Vector3 StartPoint => Object.Position - HalfDiagonal;
    public Vector3 EndPoint => Object.Position + HalfDiagonal;

    private Vector3 HalfDiagonal => new Vector3(1, 0, 1) * (SectorLineCount * SectorSize / 2);

    /// <summary>The sector under a position. Asking for one outside the grid is logged as an error.</summary>
    public int GetSector(Vector3 position)
    {
        var (start, end) = (StartPoint, EndPoint);
        // With the default sizes and the object at the origin, X -250 and Z 130 give column 2 and
        // row 6, which is sector 62.
        if (position.X >= start.X && position.X <= end.X && position.Z >= start.Z && position.Z <= end.Z)
            return SectorByCoords(
                (int)((position.X - start.X) / SectorSize),
                (int)((position.Z - start.Z) / SectorSize)
            );
        Log.Error($"Out of sector net for Position: ({position.X:0.0}, {position.Y:0.0}, {position.Z:0.0})");
        return NoSector;
    }

    public int SectorByCoords(int x, int z) =>
        x >= 0 && x < SectorLineCount && z >= 0 && z < SectorLineCount ? x + z * SectorLineCount : NoSector;

    public (int X, int Z) GetSectorCoords(int sector) => (sector % SectorLineCount, sector / SectorLineCount);

    public Vector3 GetSectorCenter(int sector)
    {
        var (x, z) = GetSectorCoords(sector);
        // The half moves from the sector's corner to its middle; the height is the object's own.
        return StartPoint + new Vector3(x + 0.5f, 0, z + 0.5f) * SectorSize;
    }

    public float DistanceInSectors(int sector1, int sector2)
    {
        var (first, second) = (GetSectorCoords(sector1), GetSectorCoords(sector2));
        return float.Hypot(first.X - second.X, first.Z - second.Z);
    }

    /// <summary>The block of up to three by three sectors, with its centre last.</summary>
    public int[] GetAroundSectors(int centerSector)
    {
        if (centerSector < 0 || centerSector >= SectorCount)
            return [];
        var (column, row) = GetSectorCoords(centerSector);
        Span<int> block = stackalloc int[9];
        var count = 0;
        for (var x = column - 1; x <= column + 1; x++)
        {
            for (var z = row - 1; z <= row + 1; z++)
            {
                var sector = SectorByCoords(x, z);
                // Neighbours beyond an edge are dropped, and the centre waits until after the
                // loops: sector 0 of a ten by ten grid yields 10, 1, 11, 0.
                if (sector != NoSector && sector != centerSector)
                    block[count++] = sector;
            }
        }
        block[count++] = centerSector;
        return block[..count].ToArray();
    }

    private void DrawGrid()
    {
        // Runs one past the last sector, because ten sectors need eleven lines to close the grid.
        for (var line = 0; line <= SectorLineCount; line++)
        {
            var (across, along) = (Vector3.Right * line * SectorSize, Vector3.Forward * line * SectorSize);
            DebugLines.Draw(StartPoint + across, StartPoint + across + HalfDiagonal with { X = 0 } * 2, Color.White);
            DebugLines.Draw(StartPoint + along, StartPoint + along + HalfDiagonal with { Z = 0 } * 2, Color.White);
        }
    }

    private void DrawPosts(int[] sectors, Color color, float height)
    {
        foreach (var sector in sectors)
            DebugLines.Draw(GetSectorCenter(sector), GetSectorCenter(sector) + Vector3.Up * height, color);
    }
}
