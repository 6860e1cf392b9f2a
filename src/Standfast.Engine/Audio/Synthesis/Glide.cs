namespace Standfast.Engine.Audio.Synthesis;

/// <summary>
/// A value that stays put (<c>440</c>) or slides through evenly spaced stops (<c>[900, 1200, 80]</c>). It slides by ratio,
/// as pitch is heard.
/// </summary>
public sealed class Glide(params float[] stops) : IDataValue<Glide>
{
    public static Glide Read(DataNode data, DataReader reader)
    {
        var stops = data is DataList ? reader.Read<float[]>(data) : [reader.Read<float>(data)];
        return stops.Length > 0 && stops.Min() > 0 ? new Glide(stops) : throw data.Error("expected one or more numbers above zero");
    }

    public float At(float progress)
    {
        var position = Math.Max(progress, 0) * (stops.Length - 1);
        var stop = (int)position;
        return stop >= stops.Length - 1 ? stops[^1] : stops[stop] * MathF.Pow(stops[stop + 1] / stops[stop], position - stop);
    }
}
