namespace Marigold.Game.DressUpSystem;

// The source picture, single pixels of the map, and the way between map pixels and the world.
public partial class ImageChange
{
    /// <summary>The source picture at the map's size; a clear one while there is none.</summary>
    protected Bitmap Source
    {
        get
        {
            if (source is not null && sourceOf == originTexture && source.Width == width && source.Height == height) return source;
            sourceOf = originTexture;
            return source = originTexture switch
            {
                null => new Bitmap(width, height),
                Bitmap bitmap when bitmap.Width == width && bitmap.Height == height => bitmap,
                var artwork => artwork.ToBitmap(width, height),
            };
        }
    }

    /// <summary>Sets one map pixel, while the brush's node is active; it shows at the end of the frame.</summary>
    public void DisplayColor(Point point, Node? go, bool checkFinish, Colour color)
    {
        if (!Node.ActiveInTree) return;
        SetPixel(point.x, point.y, color);
        isImageChanged = true;
    }

    /// <summary>Outside the map, nothing.</summary>
    public void SetPixel(int x, int y, Colour color)
    {
        if (x >= 0 && x < width && y >= 0 && y < height && map is not null) map[x, y] = Pixel.From(color);
    }

    /// <summary>Outside the map, clear black.</summary>
    public Colour GetPixel(int x, int y) =>
        x >= 0 && x < width && y >= 0 && y < height && map is not null ? map[x, y].ToColour() : Colour.Clear;

    public bool IsEmpty(int x, int y) => GetPixel(x, y).A <= zeroValue;

    /// <summary>Whether the block of pixels around the point is all empty; a block of no pixels is.</summary>
    public bool IsEmpty(int x, int y, int blockWidth, int blockHeight)
    {
        for (var i = -(blockWidth / 2); i < blockWidth / 2; i++)
            for (var j = -(blockHeight / 2); j < blockHeight / 2; j++)
                if (!IsEmpty(x + i, y + j)) return false;
        return true;
    }

    /// <summary>The block test with its size in world units.</summary>
    public bool IsEmpty(int x, int y, float worldWidth, float worldHeight) => IsEmpty(x, y, ToPixel(worldWidth), ToPixel(worldHeight));

    public int ToPixel(float length) => Maths.Round(pixelScale * length);

    public Point WorldToMapPoint(Vector2 worldPos) => new((worldPos.X - Node.Position.X) * pixelScale, (worldPos.Y - Node.Position.Y) * pixelScale);

    public Vector2 MapToWorldPos(Point point) => Node.Position + new Vector2(point.x / pixelScale, point.y / pixelScale);

    bool IsVisible(byte alpha) => alpha / 255f > zeroValue;

    void CollectCheckPoints(Bitmap from)
    {
        checkPoints.Clear();
        var pixels = from.Pixels;
        for (var x = 0; x < from.Width; x++)
            for (var y = 0; y < from.Height; y++)
                if (IsVisible(pixels[y * from.Width + x].A)) checkPoints.Add(new Point(x, y));
        checkPointsCount = checkPoints.Count;
    }
}
