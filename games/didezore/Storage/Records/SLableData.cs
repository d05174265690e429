namespace DidezOre;

/// <summary>A record that is stored as a JSON object: its public fields, in their order, are the object's keys.</summary>
public abstract class SLableData
{
    protected SLableData()
    {
    }

    /// <summary>A record that is nested in another needs a public constructor of this form.</summary>
    protected SLableData(IReadOnlyDictionary<string, object?> jsondata) => RecordReader.Parse(this, jsondata);

    public string ToJson() => JsonText.Write(RecordWriter.Pack(this));
}
