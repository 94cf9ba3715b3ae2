namespace Mahjong.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.Error.WriteLine("mahjong: nothing to run yet");
        return args.Length == 0 ? 0 : 2;
    }
}
