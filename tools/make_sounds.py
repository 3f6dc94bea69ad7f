#!/usr/bin/env python3
"""Synthesises Quillmere's sound effects into assets/audio/ (the music loops: tools/make_music.py).

Standard library only. Noise comes from a fixed seed, so every run writes the same bytes.
Effects are 16-bit mono 44100 Hz, peaks at about -3 dBFS.

Nobody can listen here, so each file is checked as numbers before it is written: length, peak,
RMS, DC offset, quiet ends.

    python3 tools/make_sounds.py
"""

import array
import math
import os
import random
import sys
import wave

ROOT = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
OUT = os.path.join(ROOT, "assets", "audio")

FX_RATE = 44100
FX_PEAK_DB = -3.0
TAU = 2.0 * math.pi

rng = random.Random(20240611)


# ---------------------------------------------------------------- small building blocks

def db_to_gain(db):
    return 10.0 ** (db / 20.0)


def note_hz(name):
    """'A4' is 440 Hz; sharps with '#', flats with 'b'."""
    letters = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}
    semitone = letters[name[0]]
    rest = name[1:]
    if rest.startswith("#"):
        semitone += 1
        rest = rest[1:]
    elif rest.startswith("b"):
        semitone -= 1
        rest = rest[1:]
    midi = 12 * (int(rest) + 1) + semitone
    return midi_hz(midi)


def midi_hz(midi):
    return 440.0 * 2.0 ** ((midi - 69) / 12.0)


def silence(seconds, rate):
    return [0.0] * int(round(seconds * rate))


def mix_into(dst, src, at, gain=1.0):
    """Adds src into dst from sample `at`, dropping what falls past the end."""
    end = min(len(dst), at + len(src))
    for i in range(max(0, at), end):
        dst[i] += src[i - at] * gain


def edge_ramps(buf, rate, in_ms=1.0, out_ms=5.0):
    """Raised-cosine ramps, so no effect starts or stops with a click."""
    n_in = max(1, int(rate * in_ms / 1000.0))
    n_out = max(1, int(rate * out_ms / 1000.0))
    for i in range(min(n_in, len(buf))):
        buf[i] *= 0.5 - 0.5 * math.cos(math.pi * i / n_in)
    for i in range(min(n_out, len(buf))):
        buf[-1 - i] *= 0.5 - 0.5 * math.cos(math.pi * i / n_out)


def remove_dc(buf):
    mean = sum(buf) / len(buf)
    for i in range(len(buf)):
        buf[i] -= mean


def normalise(buf, peak_db):
    peak = max(abs(v) for v in buf)
    gain = db_to_gain(peak_db) / peak
    for i in range(len(buf)):
        buf[i] *= gain


def one_pole_lowpass(buf, rate, cutoff):
    a = math.exp(-TAU * cutoff / rate)
    y = 0.0
    for i, v in enumerate(buf):
        y = (1.0 - a) * v + a * y
        buf[i] = y


def white_noise(n):
    return [rng.uniform(-1.0, 1.0) for _ in range(n)]


def swept_bandpass(src, rate, f_start, f_end, q):
    """Noise through a band-pass whose centre glides: the body of every whoosh and swish."""
    out = [0.0] * len(src)
    x1 = x2 = y1 = y2 = 0.0
    n = len(src)
    for i, x in enumerate(src):
        f = f_start * (f_end / f_start) ** (i / max(1, n - 1))
        w = TAU * f / rate
        alpha = math.sin(w) / (2.0 * q)
        b0 = alpha
        a0 = 1.0 + alpha
        a1 = -2.0 * math.cos(w)
        a2 = 1.0 - alpha
        y = (b0 * x - b0 * x2 - a1 * y1 - a2 * y2) / a0
        x2, x1 = x1, x
        y2, y1 = y1, y
        out[i] = y
    return out


def modal_hit(rate, seconds, modes, glide=0.0, glide_tau=0.004):
    """A struck object as a few decaying sine modes (freq, amp, decay tau); a short pitch glide
    at the start gives wood and plastic their knock."""
    n = int(seconds * rate)
    out = [0.0] * n
    for freq, amp, tau in modes:
        phase = 0.0
        for i in range(n):
            t = i / rate
            f = freq * (1.0 + glide * math.exp(-t / glide_tau))
            phase += TAU * f / rate
            out[i] += amp * math.exp(-t / tau) * math.sin(phase)
    return out


# ---------------------------------------------------------------- effects

def button_click():
    """A soft rounded pop: a sine that drops in pitch and dies within a few tens of ms."""
    rate = FX_RATE
    n = int(0.060 * rate)
    out = [0.0] * n
    phase = 0.0
    for i in range(n):
        t = i / rate
        f = 700.0 + 900.0 * math.exp(-t / 0.008)
        phase += TAU * f / rate
        env = math.exp(-t / 0.011)
        out[i] = env * (math.sin(phase) + 0.18 * math.sin(2.0 * phase))
    tick = swept_bandpass(white_noise(int(0.004 * rate)), rate, 3500.0, 2500.0, 2.0)
    for i in range(len(tick)):
        tick[i] *= 1.0 - i / len(tick)
    mix_into(out, tick, 0, 0.6)
    one_pole_lowpass(out, rate, 6000.0)
    return out, (1.0, 8.0)


def tool_click():
    """A woody 'tock' as the tool leaves its dish, and a little swish of it moving."""
    rate = FX_RATE
    out = silence(0.120, rate)
    tock = modal_hit(rate, 0.080, [
        (520.0, 1.00, 0.028),
        (1340.0, 0.45, 0.012),
        (2470.0, 0.22, 0.006),
        (3910.0, 0.10, 0.003),
    ], glide=0.12)
    mix_into(out, tock, 0)
    knock = swept_bandpass(white_noise(int(0.003 * rate)), rate, 1800.0, 1200.0, 1.5)
    mix_into(out, knock, 0, 0.8)
    n_swish = int(0.095 * rate)
    swish = swept_bandpass(white_noise(n_swish), rate, 1400.0, 5200.0, 1.2)
    for i in range(n_swish):
        swish[i] *= math.sin(math.pi * i / n_swish) ** 2
    mix_into(out, swish, int(0.020 * rate), 0.55)
    one_pole_lowpass(out, rate, 9000.0)
    return out, (0.5, 12.0)


def chime_note(rate, freq, seconds, amp=1.0):
    """A small bell: the fundamental rings longest, the upper partials sparkle and fade."""
    partials = [
        (1.0, 1.00, 0.30),
        (2.0, 0.30, 0.14),
        (3.0, 0.12, 0.07),
        (4.16, 0.07, 0.04),
    ]
    n = int(seconds * rate)
    out = [0.0] * n
    attack = int(0.002 * rate)
    for ratio, a, tau in partials:
        step = TAU * freq * ratio / rate
        for i in range(n):
            out[i] += a * math.exp(-i / rate / tau) * math.sin(step * i)
    for i in range(attack):
        out[i] *= i / attack
    return [v * amp for v in out]


def task_completed():
    """Three bright notes climbing a major chord, the last one ringing a little longer."""
    rate = FX_RATE
    out = silence(0.520, rate)
    notes = [("C6", 0.000, 0.80), ("E6", 0.085, 0.85), ("G6", 0.170, 1.00)]
    for name, start, amp in notes:
        at = int(start * rate)
        mix_into(out, chime_note(rate, note_hz(name), 0.520 - start, amp), at)
    # A faint octave above the last note, slightly detuned, for shimmer.
    mix_into(out, chime_note(rate, note_hz("G7") * 1.003, 0.300, 0.10), int(0.175 * rate))
    tail = int(0.120 * rate)
    for i in range(tail):
        out[-1 - i] *= math.sin(0.5 * math.pi * i / tail)
    return out, (1.0, 5.0)


def bonk(rate, f_start, f_end, seconds, tau):
    n = int(seconds * rate)
    out = [0.0] * n
    phase = 0.0
    for i in range(n):
        t = i / rate
        f = f_end + (f_start - f_end) * math.exp(-t / 0.04)
        phase += TAU * f / rate
        # A hint of odd harmonics makes it a soft buzz rather than a bare beep.
        wave_value = math.sin(phase) + 0.22 * math.sin(3.0 * phase) + 0.10 * math.sin(2.0 * phase)
        out[i] = math.exp(-t / tau) * wave_value
    attack = int(0.005 * rate)
    for i in range(attack):
        out[i] *= 0.5 - 0.5 * math.cos(math.pi * i / attack)
    return out


def two_bonks(seconds, first, second, second_at, lowpass):
    """Two bonks, (start Hz, end Hz, length, decay, gain) each, the second from `second_at`, low-passed."""
    rate = FX_RATE
    out = silence(seconds, rate)
    for (f_start, f_end, length, tau, gain), at in ((first, 0.0), (second, second_at)):
        mix_into(out, bonk(rate, f_start, f_end, length, tau), int(at * rate), gain)
    one_pole_lowpass(out, rate, lowpass)
    return out, (1.0, 15.0)


def error():
    """'Bu-bonk': two low, rounded notes falling, friendly rather than harsh."""
    return two_bonks(0.300, (300.0, 262.0, 0.110, 0.050, 0.75), (215.0, 185.0, 0.180, 0.070, 1.0), 0.115, 2200.0)


def refuse():
    """A soft 'nuh-uh': one muffled, falling wooden knock and a quieter echo of it, quieter in
    character than the error: a thing that will not go there, not a mistake."""
    return two_bonks(0.240, (420.0, 360.0, 0.090, 0.030, 0.8), (340.0, 300.0, 0.120, 0.040, 0.55), 0.105, 1200.0)


def cheer():
    """A cheerful flourish for a tidy room: a quick climbing arpeggio, a bright chord that rings,
    and a sprinkle of high twinkles."""
    rate = FX_RATE
    length = 1.100
    out = silence(length, rate)
    run = [("C6", 0.000), ("E6", 0.060), ("G6", 0.120), ("C7", 0.180)]
    for name, start in run:
        mix_into(out, chime_note(rate, note_hz(name), 0.40, 0.55), int(start * rate))
    for name in ("E6", "G6", "C7"):
        mix_into(out, chime_note(rate, note_hz(name) * 1.002, length - 0.26, 0.45), int(0.26 * rate))
    # Its own fixed order, so adding it changed none of the other files.
    twinkles = ["G7", "C8", "E7", "D8", "A7"]
    for k, name in enumerate(twinkles):
        mix_into(out, chime_note(rate, note_hz(name), 0.18, 0.16), int((0.32 + 0.09 * k) * rate))
    tail = int(0.300 * rate)
    for i in range(tail):
        out[-1 - i] *= math.sin(0.5 * math.pi * i / tail)
    return out, (1.0, 5.0)


def time_countdown():
    """One second of clock: 'tick' on the beat, a lower 'tock' half a second later. It loops."""
    rate = FX_RATE
    out = [0.0] * rate
    tick = modal_hit(rate, 0.060, [
        (2650.0, 1.00, 0.007),
        (4130.0, 0.55, 0.004),
        (1820.0, 0.50, 0.014),
        (6220.0, 0.20, 0.002),
    ], glide=0.05, glide_tau=0.002)
    tock = modal_hit(rate, 0.070, [
        (1480.0, 1.00, 0.010),
        (2390.0, 0.50, 0.006),
        (980.0, 0.45, 0.018),
        (3720.0, 0.20, 0.003),
    ], glide=0.05, glide_tau=0.002)
    mix_into(out, tick, 0)
    mix_into(out, tock, rate // 2, 0.9)
    one_pole_lowpass(out, rate, 8000.0)
    return out, (0.3, 10.0)


def popup():
    """Air rushing up, then a bubbly pop as the panel lands."""
    rate = FX_RATE
    out = silence(0.250, rate)
    n_whoosh = int(0.170 * rate)
    whoosh = swept_bandpass(white_noise(n_whoosh), rate, 500.0, 3200.0, 1.4)
    for i in range(n_whoosh):
        x = i / n_whoosh
        whoosh[i] *= math.sin(math.pi * x ** 0.8) ** 2
    mix_into(out, whoosh, 0, 0.55)
    n_pop = int(0.100 * rate)
    pop = [0.0] * n_pop
    phase = 0.0
    for i in range(n_pop):
        t = i / rate
        f = 520.0 + 620.0 * (1.0 - math.exp(-t / 0.012))
        phase += TAU * f / rate
        pop[i] = math.exp(-t / 0.022) * (math.sin(phase) + 0.2 * math.sin(2.0 * phase))
    attack = int(0.0015 * rate)
    for i in range(attack):
        pop[i] *= i / attack
    mix_into(out, pop, int(0.135 * rate), 1.0)
    one_pole_lowpass(out, rate, 7000.0)
    return out, (2.0, 10.0)


# ---------------------------------------------------------------- checks and output

def stats(buf):
    peak = max(abs(v) for v in buf)
    rms = math.sqrt(sum(v * v for v in buf) / len(buf))
    dc = sum(buf) / len(buf)
    return peak, rms, dc


def to_db(x):
    return 20.0 * math.log10(max(x, 1e-12))


def check_effect(name, buf, rate, length_range, exact=None):
    peak, rms, dc = stats(buf)
    seconds = len(buf) / rate
    problems = []
    if exact is not None and len(buf) != exact:
        problems.append(f"length {len(buf)} samples, wanted exactly {exact}")
    if not length_range[0] <= seconds <= length_range[1]:
        problems.append(f"length {seconds:.3f} s outside {length_range}")
    if abs(to_db(peak) - FX_PEAK_DB) > 0.2:
        problems.append(f"peak {to_db(peak):.2f} dBFS")
    if abs(dc) > 0.002:
        problems.append(f"DC offset {dc:.4f}")
    if abs(buf[0]) > 0.001 or abs(buf[-1]) > 0.001:
        problems.append(f"ends not silent ({buf[0]:.4f}, {buf[-1]:.4f})")
    if to_db(rms) < -40.0:
        problems.append(f"too quiet, RMS {to_db(rms):.1f} dBFS")
    return problems, f"{name:22s} {seconds:6.3f} s  peak {to_db(peak):6.2f} dBFS  RMS {to_db(rms):6.1f} dBFS  DC {dc:+.5f}"


def write_wav(path, buf, rate):
    data = array.array("h", (max(-32767, min(32767, int(round(v * 32767.0)))) for v in buf))
    if sys.byteorder == "big":
        data.byteswap()
    with wave.open(path, "wb") as w:
        w.setnchannels(1)
        w.setsampwidth(2)
        w.setframerate(rate)
        w.writeframes(data.tobytes())


EFFECTS = [
    ("button_click", button_click, (0.04, 0.08), None),
    ("tool_click", tool_click, (0.10, 0.14), None),
    ("task_completed", task_completed, (0.45, 0.60), None),
    ("error", error, (0.25, 0.35), None),
    ("refuse", refuse, (0.20, 0.30), None),
    ("cheer", cheer, (1.0, 1.2), None),
    ("time_countdown", time_countdown, (1.0, 1.0), FX_RATE),
    ("popup", popup, (0.20, 0.30), None),
]

def main():
    os.makedirs(OUT, exist_ok=True)
    failed = False
    for name, make, length_range, exact in EFFECTS:
        buf, (ramp_in, ramp_out) = make()
        remove_dc(buf)
        edge_ramps(buf, FX_RATE, ramp_in, ramp_out)
        normalise(buf, FX_PEAK_DB)
        problems, line = check_effect(name, buf, FX_RATE, length_range, exact)
        print(line)
        for p in problems:
            print(f"  PROBLEM: {p}")
        failed |= bool(problems)
        write_wav(os.path.join(OUT, name + ".wav"), buf, FX_RATE)
    return 1 if failed else 0


if __name__ == "__main__":
    sys.exit(main())
