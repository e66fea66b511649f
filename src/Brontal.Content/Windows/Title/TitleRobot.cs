using SkiaSharp;

namespace Brontal.Content;

/// <summary>The robot of the title screen, seen from the front, with one arm still a blueprint.</summary>
internal static class TitleRobot
{
    public const int Width = 960;
    public const int Height = 1080;

    private const float BuiltBelow = 640;

    private static readonly SKColor s_Paint = new(0xFFF5821F);
    private static readonly SKColor s_Trim = new(0xFFD5DEEC);
    private static readonly SKColor s_Frame = new(0xFF2A3347);
    private static readonly SKColor s_Steel = new(0xFF77849C);
    private static readonly SKColor s_Vent = new(0xFF10151F);
    private static readonly SKColor s_Glow = new(0xFF00D8FF);

    // One side, from the back to the front; x runs from the robot's middle.
    private static readonly Armour[] s_Side =
    [
        new("104,70 158,60 172,240 96,240", s_Steel, 14),
        new("92,48 160,34 170,84 96,96", s_Paint, 8),
        new("100,122 166,112 168,134 99,144", s_Frame, 4),
        new("56,580 150,570 176,790 92,800", s_Frame, 16),
        new("66,626 158,598 190,650 184,748 104,766 70,716", s_Trim, 17),
        new("124,642 160,630 164,716 132,724", s_Paint, 6),
        new("112,930 218,930 224,990 108,990", s_Frame),
        new("96,796 204,780 252,866 238,950 104,958 78,872", s_Paint, 20),
        new("134,866 204,860 204,872 134,878", s_Vent, 1),
        new("134,888 203,882 202,894 135,900", s_Vent, 1),
        new("136,910 201,904 200,916 137,922", s_Vent, 1),
        new("112,748 174,738 202,780 164,846 124,846 94,794", s_Steel, 15),
        new("132,780 164,776 160,794 137,797", s_Glow, 3) { Glows = true },
        new("70,1016 282,1016 286,1044 66,1044", s_Frame, 6),
        new("112,956 228,950 278,1020 74,1020", s_Trim, 15),
        new("140,984 206,982 226,1030 124,1030", s_Paint, 9),
        new("62,548 140,530 186,596 160,626 74,642", s_Paint, 13),
        new("84,420 106,420 92,545 72,545", s_Steel, 7),
        new("20,250 168,214 206,280 176,400 84,462 20,440", s_Trim, 16),
        new("44,262 162,234 188,286 160,362 76,368 44,320", s_Paint, 15),
        new("96,280 156,268 159,280 98,292", s_Vent, 1),
        new("100,303 158,292 155,304 102,315", s_Vent, 1),
        new("100,392 150,384 142,398 94,420", s_Glow, 3) { Glows = true },
        new("62,196 104,176 118,232 62,262", s_Frame, 8),
        new("48,132 92,66 74,160 52,178", s_Trim, 4),
    ];

    private static readonly Armour[] s_Arm =
    [
        new("236,330 316,320 352,520 272,530", s_Frame, 14),
        new("240,378 324,362 346,448 262,466", s_Steel, 14),
        new("278,700 392,690 408,770 372,812 300,814 270,770", s_Frame, 14),
        new("286,762 314,762 316,820 292,816", s_Steel, 6),
        new("318,762 346,760 348,824 320,824", s_Steel, 6),
        new("350,760 378,756 378,814 352,822", s_Steel, 6),
        new("254,716 282,712 288,770 262,776 248,750", s_Steel, 7),
        new("268,494 366,472 426,552 416,700 270,716 238,590", s_Paint, 24),
        new("312,528 362,516 386,566 380,660 322,668 302,590", s_Trim, 12),
        new("338,556 350,554 356,636 344,638", s_Glow, 3) { Glows = true },
        new("264,690 420,674 416,722 272,738", s_Trim, 10),
        new("214,300 400,286 408,340 360,384 236,380", s_Trim, 14),
        new("190,206 262,160 372,184 416,268 388,322 226,338 180,280", s_Paint, 24),
        new("228,170 284,134 366,152 384,196 262,196", s_Trim, 10),
        new("246,252 362,244 364,284 254,292", s_Vent, 3),
        new("262,265 350,259 350,272 265,278", s_Glow, 3) { Glows = true },
    ];

    private static readonly Armour[] s_Spine =
    [
        new("-120,230 120,230 130,400 66,580 -66,580 -130,400", s_Frame, 14),
        new("-68,446 68,446 60,482 -60,482", s_Steel, 8),
        new("-58,486 58,486 52,522 -52,522", s_Steel, 8),
    ];

    private static readonly Armour[] s_Front =
    [
        new("-84,526 84,526 92,566 -92,566", s_Frame, 8),
        new("-46,536 46,536 56,584 28,672 -28,672 -56,584", s_Trim, 14),
        new("-16,566 16,566 10,626 -10,626", s_Paint, 4),
        new("-34,286 34,286 68,326 68,384 30,434 -30,434 -68,384 -68,326", s_Frame, 12),
        new("-19,320 19,320 38,354 19,388 -19,388 -38,354", s_Glow, 8) { Glows = true },
        new("-36,128 36,128 62,162 58,228 28,266 -28,266 -58,228 -62,162", s_Trim, 11),
        new("-52,174 52,174 46,210 0,220 -46,210", s_Vent, 2),
        new("-42,185 42,185 38,199 0,206 -38,199", s_Glow, 3) { Glows = true },
        new("-34,116 34,116 60,166 0,180 -60,166", s_Paint, 10),
        new("-9,96 9,96 13,150 0,170 -13,150", s_Trim, 4),
        new("-20,226 20,226 15,264 -15,264", s_Frame, 6),
    ];

    public static void Draw(SKCanvas canvas)
    {
        canvas.Translate(Width / 2f, 0);
        DrawSolid(canvas, s_Spine, 1);
        DrawSolid(canvas, s_Side, -1);
        DrawSolid(canvas, s_Side, 1);
        DrawSolid(canvas, s_Arm, -1);
        DrawSolid(canvas, s_Front, 1);
        DrawGrowingArm(canvas);
    }

    private static void DrawSolid(SKCanvas canvas, Armour[] plates, int side)
    {
        foreach (var plate in plates)
            plate.DrawSolid(canvas, side);
    }

    private static void DrawGrowingArm(SKCanvas canvas)
    {
        foreach (var plate in s_Arm)
            plate.DrawBlueprint(canvas, 1);

        canvas.Save();
        canvas.ClipRect(new SKRect(0, BuiltBelow, Width, Height));
        DrawSolid(canvas, s_Arm, 1);
        canvas.Restore();
        canvas.Translate(0, BuiltBelow);
        new Armour("232,-4 440,-4 440,4 232,4", s_Glow, 1.5f) { Glows = true }.DrawSolid(canvas, 1);
    }
}
