/*
 * Shows small pieces of markup in a bare engine and checks that the audit complains of labels that
 * shrink or are cut off, and of no others.
 */
using Velmor.Tests.Engine;
using Velmor.Tools.Gallery;

namespace Velmor.Tests.Tools;

public sealed class LabelAuditTests
{
    [Theory]
    [InlineData("""<label box="100,100,400,44" text="မြန်မာ ప్రశ్న Ểg" />""", null)]
    [InlineData("""<label box="100,100,100,60" text="Far too long for this" />""", "has shrunk")]
    [InlineData("""<label box="900,100,400,60" text="Over the edge" />""", "is cut off")]
    [InlineData("""<block box="0,0,200,60" clip="true"><label box="0,0,400,60" text="Behind a frame" /></block>""", "is cut off")]
    public void ItReportsOnlyWhatCannotBeReadWhole(string markup, string? fault)
    {
        using var engine = new BareEngine();
        engine.Show(markup);

        // SingleOrDefault throws on a second complaint, so a bad label must be reported just once.
        var complaint = LabelAudit.Complaints(engine.Runtime).SingleOrDefault();

        Assert.Equal(fault is null, complaint is null);
        Assert.Contains(fault ?? "", complaint ?? "", StringComparison.Ordinal);
    }
}
