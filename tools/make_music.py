#!/usr/bin/env python3
"""Composes and synthesises Quillmere's three music loops into assets/audio/ as Ogg Vorbis.

    python3 tools/make_music.py

Needs numpy (Debian: python3-numpy) and oggenc (Debian: vorbis-tools); the game itself only decodes.
Every note comes from a fixed seed, so a rerun writes the same music.

Each loop is over two minutes, in sections (intro, a tune, its answer, a middle part, a quiet break, the tune
again), so a room of several minutes hears it only a time or two:

- menu_music.ogg: 84 bpm, F major, soft pads, celesta and a slow bass;
- rooms_music_a.ogg (rooms 1-4): 100 bpm, G major, marimba tune, eighth-note ripple, shaker and a pillowy kick;
- rooms_music_b.ogg (rooms 5-8): 90 bpm, D major, a warm electric piano, plucked strings, brushes.

The whole loop is one circular buffer: a note that rings past the end goes on at the start, and the reverb and
the low-pass are circular convolutions, so the last sample flows into the first. The script checks each loop as
numbers (length, peak, DC, the join no rougher than the music) before it encodes it, and again after decoding
with oggdec: the length in samples must survive the round trip.
"""

import math
import os
import shutil
import subprocess
import sys
import tempfile
import wave

import numpy as np

ROOT = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
OUT = os.path.join(ROOT, "assets", "audio")
RATE = 22050
PEAK_DB = -9.0
QUALITY = "3"


def midi_hz(m):
    return 440.0 * 2.0 ** ((m - 69) / 12.0)


class Loop:
    """A circular buffer a whole number of bars long; beats are whole numbers of samples."""

    def __init__(self, bpm, bars):
        self.beat = int(RATE * 60 / bpm)
        assert self.beat * bpm == RATE * 60, "pick a tempo whose beat is a whole number of samples"
        self.bar = 4 * self.beat
        self.bars = bars
        self.n = self.bar * bars
        self.buf = np.zeros(self.n)

    def at(self, bar, beat=0.0):
        return int(bar * self.bar + beat * self.beat)

    def add(self, start, sound, gain=1.0):
        idx = (start + np.arange(len(sound))) % self.n
        np.add.at(self.buf, idx, sound * gain)


# ---------------------------------------------------------------- instruments

def envelope(n, attack, release, hold=None):
    t = np.arange(n)
    e = np.ones(n)
    a = max(1, int(attack * RATE))
    e[:a] = np.sin(0.5 * np.pi * t[:a] / a) ** 2
    r = max(1, int(release * RATE))
    if hold is None:
        hold = n - r
    tail = t >= hold
    e[tail] *= np.cos(0.5 * np.pi * np.clip((t[tail] - hold) / r, 0, 1)) ** 2
    e[hold + r:] = 0
    return e


def pad(freq, seconds, rng):
    """Two detuned voices of soft, low harmonics with a slow vibrato: warm and round."""
    n = int((seconds + 1.2) * RATE)
    t = np.arange(n) / RATE
    out = np.zeros(n)
    for cents in (-7.0, 6.0):
        f = freq * 2 ** (cents / 1200)
        vib = 1 + 0.0018 * np.sin(2 * np.pi * rng.uniform(0.17, 0.31) * t + rng.uniform(0, 6.3))
        phase = 2 * np.pi * np.cumsum(f * vib) / RATE + rng.uniform(0, 6.3)
        for h, a in ((1, 1.0), (2, 0.32), (3, 0.12), (4, 0.05)):
            if f * h < 0.4 * RATE:
                out += a * np.sin(h * phase)
    return out * envelope(n, 0.8, 1.2, hold=int(seconds * RATE))


def marimba(freq, seconds, bright=1.0):
    tau = 0.55 * (330.0 / freq) ** 0.45
    n = int(max(seconds, 1.4) * RATE)
    t = np.arange(n) / RATE
    out = np.zeros(n)
    for ratio, a, td in ((1.0, 1.0, tau), (3.93, 0.2 * bright, tau * 0.22), (9.2, 0.05 * bright, tau * 0.08)):
        if freq * ratio < 0.45 * RATE:
            out += a * np.sin(2 * np.pi * freq * ratio * t) * np.exp(-t / td)
    out[: int(0.003 * RATE)] *= np.linspace(0, 1, int(0.003 * RATE))
    return out * envelope(n, 0.001, 0.05)


def celesta(freq, seconds):
    """A soft bell: a sine with a faint octave and a quick sparkle that dies first."""
    n = int(max(seconds, 1.8) * RATE)
    t = np.arange(n) / RATE
    out = np.sin(2 * np.pi * freq * t) * np.exp(-t / 0.9)
    out += 0.25 * np.sin(2 * np.pi * freq * 2 * t) * np.exp(-t / 0.35)
    out += 0.06 * np.sin(2 * np.pi * freq * 4.2 * t) * np.exp(-t / 0.08)
    return out * envelope(n, 0.002, 0.1)


def epiano(freq, seconds):
    """A warm electric piano: a sine carrier bent by a sine whose depth dies away, a touch of bark."""
    n = int((seconds + 0.8) * RATE)
    t = np.arange(n) / RATE
    index = 1.4 * np.exp(-t / 0.25) + 0.2
    mod = index * np.sin(2 * np.pi * freq * t)
    out = np.sin(2 * np.pi * freq * t + mod) * np.exp(-t / 1.4)
    out += 0.15 * np.sin(2 * np.pi * freq * 14 * t) * np.exp(-t / 0.02) if freq * 14 < 0.45 * RATE else 0
    return out * envelope(n, 0.002, 0.6, hold=int(seconds * RATE))


def pluck(freq, seconds):
    """A plucked nylon string: harmonics that fade the faster the higher they are."""
    n = int(max(seconds, 1.2) * RATE)
    t = np.arange(n) / RATE
    out = np.zeros(n)
    for h in range(1, 8):
        if freq * h > 0.42 * RATE:
            break
        out += (0.9 ** h) / h * np.sin(2 * np.pi * freq * h * t) * np.exp(-t * (1.6 + 1.1 * h))
    return out * envelope(n, 0.002, 0.08)


def bass(freq, seconds):
    n = int(seconds * RATE)
    t = np.arange(n) / RATE
    e = 0.35 + 0.65 * np.exp(-t / 0.25)
    ph = 2 * np.pi * freq * t
    out = e * (np.sin(ph) + 0.25 * np.sin(2 * ph) + 0.06 * np.sin(3 * ph))
    return out * envelope(n, 0.008, 0.06)


def shaker(rng, amp):
    n = int(0.07 * RATE)
    t = np.arange(n) / RATE
    noise = np.diff(rng.uniform(-1, 1, n + 1)) * 0.5
    return amp * noise * (1 - np.exp(-t / 0.004)) * np.exp(-t / 0.018)


def brush(rng, amp, length=0.18):
    """A brush swept on a snare: filtered noise that swells and sighs."""
    n = int(length * RATE)
    t = np.arange(n) / RATE
    noise = rng.uniform(-1, 1, n)
    noise = np.convolve(noise, np.ones(3) / 3, mode="same")
    return amp * noise * np.sin(np.pi * t / length) ** 1.5 * 0.5


def kick(amp):
    n = int(0.25 * RATE)
    t = np.arange(n) / RATE
    f = 52 + 70 * np.exp(-t / 0.03)
    out = np.sin(2 * np.pi * np.cumsum(f) / RATE) * np.exp(-t / 0.09)
    out[:40] *= np.arange(40) / 40
    return amp * out


# ---------------------------------------------------------------- circular effects

def circular_reverb(buf, rng, seconds=1.6, wet=0.22):
    """A room as a decaying noise burst, convolved round the loop (the end's tail lands on the start)."""
    n = int(seconds * RATE)
    t = np.arange(n) / RATE
    ir = rng.normal(0, 1, n) * np.exp(-t / (seconds / 6.9))
    ir = np.convolve(ir, np.ones(4) / 4, mode="same")
    ir[: int(0.012 * RATE)] = 0
    ir /= np.sqrt(np.sum(ir ** 2))
    padded = np.zeros(len(buf))
    padded[:n] = ir
    wetpart = np.real(np.fft.ifft(np.fft.fft(buf) * np.fft.fft(padded)))
    return buf + wet * wetpart


def circular_lowpass(buf, cutoff):
    spectrum = np.fft.rfft(buf)
    f = np.fft.rfftfreq(len(buf), 1 / RATE)
    spectrum /= np.sqrt(1 + (f / cutoff) ** 4)
    return np.fft.irfft(spectrum, len(buf))


# ---------------------------------------------------------------- composing

class Key:
    def __init__(self, tonic, minor=False):
        steps = (0, 2, 3, 5, 7, 8, 10) if minor else (0, 2, 4, 5, 7, 9, 11)
        self.notes = sorted(tonic + s + 12 * o for o in range(-3, 4) for s in steps)

    def near(self, midi):
        return min(self.notes, key=lambda m: abs(m - midi))

    def step(self, midi, by):
        i = self.notes.index(self.near(midi))
        return self.notes[max(0, min(len(self.notes) - 1, i + by))]


RHYTHMS = {
    "calm": [[(0, 1.5), (1.5, 0.5), (2, 2)], [(0, 1), (1, 1), (2, 1.5), (3.5, 0.5)], [(0, 2), (2, 1), (3, 1)],
             [(0, 3), (3, 1)], [(1, 1), (2, 1), (3, 1)]],
    "bright": [[(0, .5), (.5, .5), (1, 1), (2, .5), (2.5, .5), (3, 1)], [(0, 1), (1, .5), (1.5, .5), (2, 2)],
               [(0, .5), (.5, .5), (1, 1.5), (2.5, .5), (3, 1)], [(0, 1.5), (1.5, .5), (2, 1), (3, 1)],
               [(.5, .5), (1, .5), (1.5, .5), (2, 2)]],
}


def phrase(rng, key, chords, rhythms, centre, motif=None):
    """A tune over the chords: strong beats take a chord tone near the last note, the rest step by the scale.
    With a motif (an earlier phrase) the first half comes back nearly as it was, the second half answers."""
    notes = []
    last = centre
    for bar, chord in enumerate(chords):
        if motif is not None and bar < len(chords) // 2:
            kept = [m for m in motif if m[1] == bar]
            if kept and rng.random() < 0.8:
                for _, b, beat, pitch, length, vel in kept:
                    notes.append((bar, b, beat, key.near(pitch if rng.random() < 0.85 else pitch + 2), length, vel))
                last = kept[-1][3]
                continue
        rhythm = rhythms[rng.integers(len(rhythms))]
        tones = [c + 12 * o for c in chord for o in range(-1, 4)]
        for beat, length in rhythm:
            if beat in (0, 2):
                pitch = min(tones, key=lambda m: abs(m - last) + (0 if abs(m - last) > 0 else 2) + rng.random())
            else:
                pitch = key.step(last, int(rng.choice([-2, -1, -1, 1, 1, 2])))
            pitch += 12 if pitch < centre - 7 else -12 if pitch > centre + 9 else 0
            vel = 0.95 if beat == 0 else 0.8 + 0.1 * rng.random()
            notes.append((bar, bar, beat, pitch, length, vel))
            last = pitch
    return [(0, b, beat, p, l, v) for (_, b, beat, p, l, v) in notes]


def tune(loop, start_bar, notes, voice, level):
    for _, bar, beat, pitch, length, vel in notes:
        seconds = length * loop.beat / RATE
        loop.add(loop.at(start_bar + bar, beat), voice(midi_hz(pitch), seconds), level * vel)


def pads(loop, start_bar, chords, rng, level):
    for i, chord in enumerate(chords):
        for m in chord:
            loop.add(loop.at(start_bar + i), pad(midi_hz(m), loop.bar / RATE, rng), level / len(chord))


def bassline(loop, start_bar, chords, pattern, level):
    for i, chord in enumerate(chords):
        root = chord[0]
        while root >= 48:
            root -= 12
        for beat, length, interval in pattern:
            m = root + interval
            loop.add(loop.at(start_bar + i, beat), bass(midi_hz(m), length * loop.beat / RATE * 0.95), level)


def arpeggio(loop, start_bar, chords, voice, order, level, step=0.5, octave=12):
    for i, chord in enumerate(chords):
        for k, index in enumerate(order):
            vel = 0.55 if k % 2 == 0 else 0.4
            loop.add(loop.at(start_bar + i, k * step), voice(midi_hz(chord[index % len(chord)] + octave), 0.6), level * vel)


def song(spec, seed):
    rng = np.random.default_rng(seed)
    loop = Loop(spec["bpm"], sum(len(s["chords"]) for s in spec["sections"]))
    key = spec["key"]
    bar = 0
    motifs = {}
    for section in spec["sections"]:
        chords = section["chords"]
        parts = section["parts"]
        if "pad" in parts:
            pads(loop, bar, chords, rng, spec["pad_level"] * parts["pad"])
        if "bass" in parts:
            bassline(loop, bar, chords, spec["bass_pattern"], 0.34 * parts["bass"])
        if "tune" in parts:
            name = section.get("tune", "main")
            notes = phrase(rng, key, chords, RHYTHMS[spec["rhythm"]], spec["centre"], motifs.get(name))
            motifs.setdefault(name, notes)
            tune(loop, bar, notes, spec["lead"], 0.42 * parts["tune"])
        if "arp" in parts:
            arpeggio(loop, bar, chords, spec["arp_voice"], spec["arp_order"], 0.17 * parts["arp"],
                     spec.get("arp_step", 0.5))
        if "bells" in parts:
            for i, chord in enumerate(chords):
                if rng.random() < 0.6:
                    m = chord[int(rng.integers(len(chord)))] + 24
                    loop.add(loop.at(bar + i, float(rng.choice([1.5, 2.5, 3.5]))), celesta(midi_hz(m), 1.5),
                             0.12 * parts["bells"])
        if "groove" in parts:
            for i in range(len(chords)):
                for s in range(8):
                    loop.add(loop.at(bar + i, s * 0.5), shaker(rng, 0.75 if s % 2 else 0.45), 0.10 * parts["groove"])
                for b in (0, 2):
                    loop.add(loop.at(bar + i, b), kick(1.0), 0.2 * parts["groove"])
        if "brush" in parts:
            for i in range(len(chords)):
                for b in (1, 3):
                    loop.add(loop.at(bar + i, b - 0.1), brush(rng, 1.0), 0.12 * parts["brush"])
                for b in (0, 2):
                    loop.add(loop.at(bar + i, b), kick(0.7), 0.14 * parts["brush"])
        bar += len(chords)
    out = circular_reverb(loop.buf, rng, wet=spec["reverb"])
    out = circular_lowpass(out, spec["lowpass"])
    out -= out.mean()
    out *= 10 ** (PEAK_DB / 20) / np.max(np.abs(out))
    return out, loop


def chords_of(names, table):
    return [table[n] for n in names.split()]


F_MAJOR = {"F": [53, 57, 60, 64], "Am": [52, 57, 60, 64], "Bb": [50, 53, 58, 62], "C": [52, 55, 60, 62],
           "Dm": [50, 53, 57, 60], "Gm": [50, 55, 58, 62], "Bbm": [49, 53, 58, 61], "C7": [52, 55, 58, 60]}
G_MAJOR = {"G": [55, 59, 62, 66], "Em": [52, 55, 59, 62], "C": [52, 55, 60, 64], "D": [54, 57, 62, 64],
           "Bm": [54, 59, 62, 66], "Am": [52, 57, 60, 64], "D7": [54, 57, 60, 62], "Cm": [51, 55, 60, 63]}
D_MAJOR = {"D": [50, 54, 57, 61], "Bm": [50, 54, 59, 62], "G": [50, 55, 59, 62], "A": [52, 57, 61, 64],
           "F#m": [49, 54, 57, 61], "Em": [50, 55, 59, 62], "A7": [49, 55, 57, 61], "Gm": [50, 55, 58, 62]}


def section(names, table, **parts):
    tune_name = parts.pop("tune_name", "main")
    return {"chords": chords_of(names, table), "parts": parts, "tune": tune_name}


def menu_spec():
    t = F_MAJOR
    return {
        "bpm": 84, "key": Key(65), "centre": 74, "rhythm": "calm", "lead": celesta, "pad_level": 0.34,
        "bass_pattern": [(0, 2, 0), (2, 2, 7)], "arp_voice": marimba, "arp_order": [0, 2, 1, 3], "arp_step": 1.0,
        "reverb": 0.30, "lowpass": 4600.0,
        "sections": [
            section("F Am Bb C", t, pad=0.9, bells=0.8),
            section("F Am Bb C F Dm Gm C", t, pad=1, bass=0.8, tune=0.9),
            section("F Am Bb C F Dm Gm C", t, pad=1, bass=1, tune=1, arp=0.8),
            section("Dm Am Bb F Gm Dm Bb C7", t, pad=1, bass=0.9, tune=0.9, tune_name="middle", bells=0.6),
            section("Bb Bbm F Dm Gm C", t, pad=0.9, bells=1, arp=0.6),
            section("F Am Bb C F Dm Gm C", t, pad=1, bass=1, tune=1, arp=0.9),
            section("F Am Bb C", t, pad=0.8, bass=0.6, bells=0.7),
        ],
    }


def rooms_a_spec():
    t = G_MAJOR
    return {
        "bpm": 100, "key": Key(67), "centre": 76, "rhythm": "bright", "lead": marimba, "pad_level": 0.28,
        "bass_pattern": [(0, 1.5, 0), (1.5, 0.5, 0), (2, 1, 7), (3, 1, 12)], "arp_voice": marimba,
        "arp_order": [0, 1, 2, 3, 2, 1, 2, 3], "reverb": 0.22, "lowpass": 5400.0,
        "sections": [
            section("G Em C D", t, pad=0.9, arp=0.8, groove=0.5),
            section("G Em C D G Bm C D7", t, pad=1, bass=1, tune=1, groove=1),
            section("G Em C D G Bm C D7", t, pad=1, bass=1, tune=1, arp=0.8, groove=1),
            section("C D Bm Em Am D G D7", t, pad=1, bass=1, tune=0.9, tune_name="middle", arp=0.6, groove=0.8),
            section("C Cm G Em Am D", t, pad=1, arp=0.7, bells=0.8),
            section("G Em C D G Bm C D7", t, pad=1, bass=1, tune=1, arp=0.9, groove=1),
            section("C D Bm Em Am D G D7", t, pad=1, bass=1, tune=0.9, tune_name="middle", groove=1),
            section("G Em C D", t, pad=0.9, bass=0.7, arp=0.7, groove=0.5),
        ],
    }


def rooms_b_spec():
    t = D_MAJOR
    return {
        "bpm": 90, "key": Key(62), "centre": 71, "rhythm": "calm", "lead": epiano, "pad_level": 0.26,
        "bass_pattern": [(0, 1, 0), (1.5, 0.5, 7), (2, 1.5, 0), (3.5, 0.5, 5)], "arp_voice": pluck,
        "arp_order": [0, 2, 1, 3, 2, 1, 3, 2], "reverb": 0.26, "lowpass": 4800.0,
        "sections": [
            section("D Bm G A", t, pad=0.9, arp=0.9),
            section("D F#m G A D Bm Em A7", t, pad=1, bass=1, tune=1, arp=0.7, brush=0.8),
            section("D F#m G A D Bm Em A7", t, pad=1, bass=1, tune=1, arp=0.9, brush=1),
            section("G A F#m Bm Em A D A7", t, pad=1, bass=0.9, tune=0.9, tune_name="middle", arp=0.6, brush=0.8),
            section("G Gm D Bm Em A", t, pad=1, arp=0.8, bells=0.7),
            section("D F#m G A D Bm Em A7", t, pad=1, bass=1, tune=1, arp=0.8, brush=1),
            section("D Bm G A D Bm G A7", t, pad=0.9, bass=0.8, arp=0.9, brush=0.6),
        ],
    }


MUSIC = [
    ("menu_music", menu_spec),
    ("rooms_music_a", rooms_a_spec),
    ("rooms_music_b", rooms_b_spec),
]


def check(name, buf, loop):
    seconds = len(buf) / RATE
    steps = np.sort(np.abs(np.diff(buf)))
    typical = steps[int(0.99 * len(steps))]
    join = abs(buf[0] - buf[-1])
    problems = []
    if seconds < 120:
        problems.append(f"only {seconds:.1f} s")
    if len(buf) % loop.bar:
        problems.append("not a whole number of bars")
    if abs(buf.mean()) > 0.001:
        problems.append(f"DC offset {buf.mean():.4f}")
    if join > typical:
        problems.append(f"join step {join:.4f} rougher than the music's own {typical:.4f}")
    print(f"{name:16s} {seconds:7.2f} s  {loop.bars} bars  peak {20 * math.log10(np.max(np.abs(buf))):6.2f} dBFS  "
          f"RMS {20 * math.log10(np.sqrt(np.mean(buf ** 2))):6.1f} dBFS  join {join:.5f} (99% step {typical:.5f})")
    return problems


def write_wav(path, buf):
    data = np.clip(np.round(buf * 32767), -32767, 32767).astype("<i2")
    with wave.open(path, "wb") as w:
        w.setnchannels(1)
        w.setsampwidth(2)
        w.setframerate(RATE)
        w.writeframes(data.tobytes())


def main():
    if shutil.which("oggenc") is None or shutil.which("oggdec") is None:
        print("needs oggenc and oggdec (apt-get install vorbis-tools)")
        return 1
    failed = False
    with tempfile.TemporaryDirectory() as tmp:
        for i, (name, spec) in enumerate(MUSIC):
            buf, loop = song(spec(), 20270104 + i)
            problems = check(name, buf, loop)
            wav = os.path.join(tmp, name + ".wav")
            ogg = os.path.join(OUT, name + ".ogg")
            write_wav(wav, buf)
            # A fixed serial number keeps reruns byte for byte the same.
            subprocess.run(["oggenc", "-Q", "-q", QUALITY, "-s", str(1000 + i), "--discard-comments", "-o", ogg, wav],
                           check=True)
            back = os.path.join(tmp, name + "_back.wav")
            subprocess.run(["oggdec", "-Q", "-o", back, ogg], check=True)
            with wave.open(back) as w:
                if w.getnframes() != len(buf):
                    problems.append(f"decodes to {w.getnframes()} samples, not {len(buf)}")
            print(f"{'':16s} {os.path.getsize(ogg) / 1024:7.0f} KB as Ogg Vorbis (quality {QUALITY})")
            for p in problems:
                print(f"  PROBLEM: {p}")
            failed |= bool(problems)
    return 1 if failed else 0


if __name__ == "__main__":
    sys.exit(main())
