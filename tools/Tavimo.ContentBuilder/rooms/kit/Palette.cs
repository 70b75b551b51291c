/*
 * Names the opaque base colours that drawing code picks from, written as RGB numbers that Paint's
 * implicit conversion turns into channels from 0 to 1. Lobby imports the names directly, while
 * Props and Shell qualify them. Light, Dark and Alpha return new values, so a tone derived where
 * it is used leaves the shared colour untouched, but editing an entry here shifts its derived
 * tones too.
 */
namespace Tavimo.ContentBuilder.Rooms;

/// <summary>The colours that all locations share.</summary>
public static class Palette
{
    public static readonly Paint White = 0xfcfcfa;
    public static readonly Paint Cream = 0xfff3dc;
    public static readonly Paint Ink = 0x343a52;
    public static readonly Paint Slate = 0x5b6680;
    public static readonly Paint Steel = 0xb9c5d3;
    public static readonly Paint Navy = 0x30598a;
    public static readonly Paint Blue = 0x5288dc;
    public static readonly Paint Sky = 0xa9ddf7;
    public static readonly Paint Teal = 0x4fc3b0;
    public static readonly Paint Green = 0x52b872;
    public static readonly Paint Pine = 0x2f9468;
    public static readonly Paint Lawn = 0x86cc6c;
    public static readonly Paint Yellow = 0xffd75e;
    public static readonly Paint Amber = 0xffb84d;
    public static readonly Paint Orange = 0xf58f45;
    public static readonly Paint Clay = 0xdd7450;
    public static readonly Paint Coral = 0xef5f6c;
    public static readonly Paint Red = 0xdc4448;
    public static readonly Paint Pink = 0xf9a8bc;
    public static readonly Paint Purple = 0x9b7fd4;
    public static readonly Paint Birch = 0xedc998;
    public static readonly Paint Oak = 0xcd9259;
    public static readonly Paint Walnut = 0x96603c;
    public static readonly Paint Gold = 0xf0bb45;
}
