namespace Velmor.Tools.Gallery;

/// <summary>The screens of one area of the app, in each of their states.</summary>
public interface IGalleryChapter
{
    /// <summary>Its folder and its contact sheet are named so.</summary>
    string Name { get; }

    void Shoot(Studio studio);
}
