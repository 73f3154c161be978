using Quayside.Desktop;

namespace Quayside.Gallery;

/// <summary>A picture and the name of its file, such as "city/port". Nothing is built until it is taken.</summary>
sealed record Picture(string Name, Func<Texture> Take);

/// <summary>Something to look at. Every class that implements this is found by itself.</summary>
interface ISubject
{
    IEnumerable<Picture> Pictures(Studio studio);
}
